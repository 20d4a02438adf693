namespace Stackory.Game.Hud;

/// <summary>Mixes the music: the location's tune, the rush of holding under the speed boost, and the tap challenge.</summary>
public sealed class AmbientMusic : Component
{
    const string Folder = "Sounds/Music/";
    const float RaisedPitch = 1.5f, LoweredVolume = 0.85f, DecibelRange = 80;

    static readonly string[] locationsMusic = ["earth", "clouds", "space", "moon"];

    /// <summary>The music, and the blocks' sounds, which are lowered with it.</summary>
    public readonly AudioGroup group = new();

    readonly AudioSource quiet = new() { Loops = true };
    readonly AudioSource rush = new() { Loops = true, Volume = 0 }, tap = new() { Loops = true, Volume = 0 };

    bool isHold, isSpeed, isTap;
    float commonVolume = 1, pitchLevel = 1;

    /// <summary>Loading a tall tower passes through several tunes in one frame, and only the last needs to be read.</summary>
    string? nextTune = locationsMusic[0];

    /// <summary>How many popups, menus and dialogs have asked for lower music.</summary>
    public int backgroundsCount { get; private set; }

    public void HoldOn() => isHold = true;

    public void HoldOff() => isHold = false;

    public void SpeedOn() => isSpeed = true;

    public void SpeedOff() => isSpeed = false;

    public void SetTap(bool enabled) => isTap = enabled;

    public void TurnDown() => backgroundsCount++;

    public void TurnUp() => backgroundsCount = Math.Max(0, backgroundsCount - 1);

    public void SetMusic(bool enabled) => quiet.Muted = rush.Muted = tap.Muted = !enabled;

    public void TurnLocationMusic(int index) => nextTune = locationsMusic[index];

    protected override void OnCreate()
    {
        Controller.ambient = this;
        quiet.Group = rush.Group = group;
        Node.Add(quiet, rush, tap);
    }

    protected override void OnFirstFrame() => (rush.Clip, tap.Clip) = (Assets.Clip(Folder + "rush"), Assets.Clip(Folder + "tap"));

    protected override void Update()
    {
        if (nextTune is not null)
        {
            (quiet.Clip, nextTune) = (Assets.LongClip(Folder + nextTune), null);
            quiet.Play();
        }

        commonVolume = Maths.MoveTowards(commonVolume, backgroundsCount > 0 ? LoweredVolume : 1, Clock.Delta);
        group.Decibels = (commonVolume - 1) * DecibelRange;

        var heard = isTap ? tap : isSpeed && isHold ? rush : quiet;
        quiet.VolumeLerp(heard == quiet ? 1 : 0, isResume: true);
        rush.VolumeLerp(heard == rush ? 1 : 0, isResume: false);
        tap.VolumeLerp(heard == tap ? 1 : 0, isResume: false);

        if (!isTap) pitchLevel = isSpeed || isHold ? RaisedPitch : 1;
        quiet.PitchLerp(pitchLevel);
    }
}
