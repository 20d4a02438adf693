namespace Stackory.Game.Hud;

/// <summary>
/// What the player must know: above all about the save (a full disk, a save that could not be read, one that cannot be
/// opened now), but also a sign-in that failed. It sits above the tower and stops nothing, so building goes on behind it.
/// Alerts that come while one shows wait their turn.
/// </summary>
public sealed class SaveAlert : Popup
{
    const float RestY = 420, GoodNewsSeconds = 4;

    public readonly TextButton button;

    readonly Ribbon ribbon;
    readonly Label title, message;
    readonly Image icon;
    readonly Queue<(string Title, string Message, bool IsGood, Action? Dismissed)> waiting = [];
    Action? dismissed;
    Tween? goodNewsTimer;

    public SaveAlert() : base(Theme.Panel, size: new(900, 680)) => Add(
        new Ribbon(out title, Theme.Orange, width: 880).As(out ribbon),
        new Image(out icon, "icons/warning").Sized(100).At(Anchor.Top, 0, -180),
        new Label(out message, Theme.Body).Across(Anchor.Top, 240, -250, margin: 60),
        new TextButton(out button, Theme.Blue).Sized(380, 120).Pinned(Anchor.Bottom, 0, 40));

    /// <summary>The text being shown, or none.</summary>
    public string? Shown => Active && !IsClosing ? message.Text : null;

    /// <param name="dismissed">Called when the player closes it.</param>
    public void Show(string heading, string text, bool isGood = false, Action? dismissed = null)
    {
        if (Active) waiting.Enqueue((heading, text, isGood, dismissed));
        else Open(heading, text, isGood, dismissed);
    }

    /// <summary>Takes back an alert that no longer holds, shown or waiting, such as a full disk that has room again.</summary>
    public void Withdraw(string text)
    {
        var kept = waiting.Where(alert => alert.Message != text).ToList();
        waiting.Clear();
        foreach (var alert in kept) waiting.Enqueue(alert);
        if (Shown == text) Dismiss(callBack: false);
    }

    protected override void OnFirstFrame() => button.Clicked += () => Dismiss(callBack: true);

    void Open(string heading, string text, bool isGood, Action? dismissed)
    {
        (title.Text, message.Text, this.dismissed) = (heading, text, dismissed);
        icon.Sprite = Sprite.Named(isGood ? "icons/check" : "icons/warning");
        ribbon.Sprite = (isGood ? Theme.Green : Theme.Orange).Ribbon;
        button.Caption.Text = Words.OK;
        StartY = RestY - 100;
        Open(StartY, RestY);
        Sound.PlayOpenMenu();

        // Good news needs no answer.
        if (isGood) goodNewsTimer = this.After(GoodNewsSeconds, () => Dismiss(callBack: true));
    }

    void Dismiss(bool callBack)
    {
        goodNewsTimer?.Kill();
        goodNewsTimer = null;
        var then = callBack ? dismissed : null;
        dismissed = null;
        Close(() =>
        {
            then?.Invoke();
            if (waiting.TryDequeue(out var next)) Open(next.Title, next.Message, next.IsGood, next.Dismissed);
        });
    }
}
