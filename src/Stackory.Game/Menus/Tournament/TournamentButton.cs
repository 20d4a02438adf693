namespace Stackory.Game.Menus;

/// <summary>The side button with the tournament's time left.</summary>
public sealed class TournamentButton : SlidingButton
{
    public readonly Button button;

    internal readonly Label timer;

    readonly Image timerPlate;

    public TournamentButton() => Add(
        new Rays(degreesPerSecond: 60).Tinted(Theme.Yellow.Light).Sized(270),
        new IconButton(Theme.Purple, "icons/tournament").Sized(Side).As<Button>(out button),
        TimerPlate(out timer).As(out timerPlate));

    static TournamentFeature Tournament => Levels.tournamentFeature;

    public void Init(Action clicked) => button.Clicked += clicked;

    protected override void OnActivate()
    {
        base.OnActivate();
        ShowTime(Tournament.ShortTime);
        Tournament.OnShortTime += ShowTime;
    }

    protected override void OnDeactivate() => Tournament.OnShortTime -= ShowTime;

    void ShowTime(ReadOnlySpan<char> time)
    {
        timer.SetText(time);
        timerPlate.Active = !time.IsEmpty;
    }
}
