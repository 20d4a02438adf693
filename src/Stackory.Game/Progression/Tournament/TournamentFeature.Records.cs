namespace Stackory.Game.Progression;

public sealed partial class TournamentFeature
{
    /// <summary>A tournament as it is saved.</summary>
    public sealed class Tournament
    {
        public long startTimestamp;
        public float duration, resultScale, seed;
        public Player[] players = [];
        public bool viewedResults;

        public double SecondsLeftAt(long timestamp) => duration - new TimeSpan(timestamp - startTimestamp).TotalSeconds;

        public Tournament Copy()
        {
            var copy = (Tournament)MemberwiseClone();
            copy.players = Array.ConvertAll(players, player => player.Copy());
            return copy;
        }
    }

    public sealed class Player
    {
        /// <summary>A rival's slot decides how well it does.</summary>
        public int number;
        public int floors;
        public string name = "";
        public bool isPlayer;

        public Player Copy() => (Player)MemberwiseClone();
    }
}
