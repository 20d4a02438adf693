namespace Stackory.Dev;

/// <summary>One seeded game under a careless player in an unkind world. All that happens in it follows from the seed.</summary>
public sealed partial class SoakGame
{
    const float Seconds = 600, LongestGameStep = 0.5f;

    readonly TestGame game;
    readonly Random dice;
    readonly MemoryFiles files = new();
    readonly Ledger ledger;
    readonly Monkey monkey;
    readonly ScriptedPlayer player;
    readonly Temper temper;
    readonly TextWriter? story;
    double played;

    SoakGame(TestGame game, int seed, TextWriter? story)
    {
        (this.game, this.story, dice) = (game, story, new(seed));
        temper = new(dice.Pick([0.15, 0.4, 0.7]), dice.Pick([0, 0.3, 0.9]), dice.Pick([0.1, 0.3, 1]));
        var happenings = new Happenings(Tell);
        (ledger, monkey, player) = (new(happenings.Unread), new(game, dice, Tell), new(game));
        (game.Files, game.Jitter, game.Ads.CoversScreen) = (files, Uneven, true);
        game.Services = local => happenings.ListenTo(local) with { Cloud = new SlowCloud(local.Cloud, dice.Pick(CloudDelays)) };
    }

    /// <summary>So many seeds in a row start from as many different states.</summary>
    public static int KindsOfStart => SoakStarts.All.Length;

    (bool, bool, bool, GameMode, int) Moment =>
        (game.Stage.isBusy, Ad.IsPlaying, Controller.mesh.isPaused, game.Levels.mode, Controller.sequence.floorsHistory.Count);

    /// <summary>Returns what went wrong, if anything did.</summary>
    /// <param name="story">Is told every touch, mishap and event.</param>
    public static string? Play(int seed, TextWriter? story = null)
    {
        // Each opening takes the next seed, so games must lie far apart.
        using var game = new TestGame(unchecked(seed * 1000), new Random(seed).Pick(ScreenGroup.Languages));
        var soak = new SoakGame(game, seed, story);
        var start = SoakStarts.All[seed % SoakStarts.All.Length];
        try
        {
            soak.Run(start);
            return null;
        }
        catch (Exception error)
        {
            return $"seed {seed} ({start.Name}) at {soak.played:0.00} s: {(error is SoakFailure ? error.Message : error)}";
        }
    }

    void Run(SoakStarts.Start start)
    {
        start.Prepare(game, dice);
        Open();
        game.Stepped += AfterFrame;

        while (played < Seconds)
        {
            PlayAWhile();
            if (dice.Chance(0.25)) Mishap();
            else if (dice.Chance(0.2)) monkey.Whim();
            else if (dice.Chance(0.05)) ComeToRest();
        }
        ComeToRest();
        Close();
    }

    void AfterFrame(float seconds)
    {
        played += Math.Min(seconds, LongestGameStep);
        if (!isOpen) return;
        Soundness.CheckFrame(game);
        ledger.Audit();
        if (dice.Chance(0.02)) game.Host.Draw(new NoScreen());
    }

    /// <summary>Some sensible play in between takes the game to places that chance alone seldom reaches.</summary>
    void PlayAWhile()
    {
        // Counted in frames, so that the dear quick paces take up little of the game.
        game.FrameTime = dice.Pick(Paces);
        var end = played + dice.Next(10, 70) * game.FrameTime;
        if (!dice.Chance(temper.Sense))
        {
            Until(end, monkey.Act);
            return;
        }

        Tell("plays sensibly");
        monkey.LetGo();
        player.TakesOffers = dice.Chance(temper.TakesOffers);
        Until(end, player.Act);
        player.LetGo();
    }

    /// <summary>Often stops when something begins or ends, so that the next mishap falls on a delicate moment.</summary>
    void Until(double end, Action act)
    {
        for (var moment = Moment; played < end; moment = Moment)
        {
            act();
            if (Moment != moment && dice.Chance(0.4)) return;
        }
    }

    void Tell(string what) => story?.WriteLine($"{played,7:0.00} {what}");

    /// <summary>Lets the interface lay out and paint itself.</summary>
    sealed class NoScreen : IRenderer
    {
        public void Draw(World world, DrawList overlay) { }
    }

    /// <summary>The chances that set one game apart. Challenges come only in long sittings with few boosters.</summary>
    readonly record struct Temper(double Sense, double TakesOffers, double Restarts);
}
