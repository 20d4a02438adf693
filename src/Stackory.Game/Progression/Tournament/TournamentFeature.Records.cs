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

        /// <summary>A record with its players made, to be filled when a tournament starts.</summary>
        public static Tournament WithRoomFor(int players)
        {
            var record = new Tournament { players = new Player[players] };
            for (var i = 0; i < players; i++) record.players[i] = new();
            return record;
        }

        public double SecondsLeftAt(long timestamp) => duration - new TimeSpan(timestamp - startTimestamp).TotalSeconds;

        /// <summary>Makes another record equal to this one, and keeps its players if there are as many.</summary>
        public Tournament CopyInto(Tournament copy)
        {
            (copy.startTimestamp, copy.duration, copy.resultScale, copy.seed) = (startTimestamp, duration, resultScale, seed);
            copy.viewedResults = viewedResults;
            if (copy.players.Length != players.Length) copy.players = Array.ConvertAll(players, _ => new Player());
            for (var i = 0; i < players.Length; i++) players[i].CopyInto(copy.players[i]);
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

        /// <summary>Takes a slot at the start of a tournament, with no floors yet.</summary>
        public void Start(int number, string name, bool isPlayer) => (this.number, floors, this.name, this.isPlayer) = (number, 0, name, isPlayer);

        public void CopyInto(Player copy) => (copy.number, copy.floors, copy.name, copy.isPlayer) = (number, floors, name, isPlayer);
    }
}
