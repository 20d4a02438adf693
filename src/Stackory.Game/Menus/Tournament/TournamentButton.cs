namespace Stackory.Game.Menus;

/// <summary>The side button with the tournament's time left.</summary>
public sealed class TournamentButton : SlidingButton
{
    public readonly Button button;

    internal readonly Label timer;

    readonly Image timerPlate;

    // Made once: the button shows again with every tournament, which may start in the middle of building.
    readonly Action<ReadOnlySpan<char>> showTime;

    public TournamentButton()
    {
        Add(
            new Rays(degreesPerSecond: 60).Tinted(Theme.Yellow.Light).Sized(270),
            new IconButton(Theme.Purple, "icons/tournament").Sized(Side).As<Button>(out button),
            TimerPlate(out timer).As(out timerPlate));
        showTime = ShowTime;
    }

    static TournamentFeature Tournament => Levels.tournamentFeature;

    public void Init(Action clicked) => button.Clicked += clicked;

    protected override void OnActivate()
    {
        base.OnActivate();
        ShowTime(Tournament.ShortTime);
        Tournament.OnShortTime += showTime;
    }

    protected override void OnDeactivate() => Tournament.OnShortTime -= showTime;

    void ShowTime(ReadOnlySpan<char> time)
    {
        timer.SetText(time);
        timerPlate.Active = !time.IsEmpty;
    }
}
