namespace Stackory.Game.Actors;

// The light behind a prize, and the way a character is presented.
public abstract partial class BaseBonus
{
    protected const float RibbonY = 510, CharacterFeetY = -230, HumanSize = 320;

    protected static readonly Vec2 PrizePrompt = new(0, -100), CardPrompt = new(0, -270);
    static readonly Vec2 TakePrompt = new(0, -250);

    /// <summary>Where the middle of a presented character is.</summary>
    protected static readonly Vec2 Spotlight = new(0, 90);

    /// <summary>Lets a glow swell behind whatever is on show.</summary>
    protected static Tween ShowGlow(Vec2 centre, Hue hue, float seconds)
    {
        var glow = Stage.goldenBack;
        glow.At(centre.X, centre.Y).Scaled(0).Tinted(hue.Main).FadeUp(0.3f);
        return glow.TweenScale(1, seconds);
    }

    protected static void ShowPulsingGlow(Vec2 centre, Hue hue) =>
        ShowGlow(centre, hue, 0.3f).OnComplete(() => Stage.goldenBack.TweenScale(0.8f, 0.5f).Looping(Tween.Forever, Loop.Yoyo));

    protected static void ShowRays(Vec2 centre, Hue hue, float speed)
    {
        var rays = Stage.rays;
        rays.At(centre.X, centre.Y).Scaled(0).Turned(0).Tinted(hue.Light).FadeUp(0.3f);
        rays.TweenScale(1, 0.4f);
        rays.TweenRotateBy(new(0, 0, 360), 360 / speed).Eased(Ease.Linear).Looping(Tween.Forever);
    }

    protected static void HideGlowAndRays(float seconds = 0.4f)
    {
        foreach (var light in (ReadOnlySpan<Image>)[Stage.goldenBack, Stage.rays])
            light.TweenAlpha(0, seconds).OnComplete(() =>
            {
                light.KillTweens();
                light.Active = false;
            });
    }

    /// <summary>Names a prize on the ribbon, and a moment later lights it from behind.</summary>
    protected static void ShowPrize(string title, Vec2 centre, Hue hue)
    {
        Stage.ribbon.Show(title, RibbonY);
        Stage.rays.After(0.3f, () =>
        {
            ShowGlow(centre, hue, 0.4f);
            ShowRays(centre, hue, speed: 200);
        });
    }

    /// <summary>Lets a character pop up in the middle of the stage, with its card and a shower of confetti.</summary>
    /// <returns>The stand that it is on.</returns>
    protected static Node Present(Node figure, float cellSize, CharacterInfo character, int level, Hue hue)
    {
        var stand = Stand(new(0, CharacterFeetY), new(-8, 0, 0), cellSize: 0);
        stand.Add(figure).SetLayerOfTree(Layers.Teacher);
        figure.LocalAngles = new(0, 180, 0);
        stand.TweenScale(StageCamera.ScaleFor(cellSize), 0.2f);
        ShowGlow(Spotlight, hue, 0.3f);
        Celebrate(character, level, hue);
        return stand;
    }

    protected static void Celebrate(CharacterInfo character, int level, Hue hue)
    {
        ShowRays(Spotlight, hue, speed: 30);
        Stage.ShowParticles();
        Stage.card.Show(character, level);
    }

    /// <summary>Whirls a character round. The tween ends when it has slowed to a gentle turn, which goes on.</summary>
    protected static Tween Spin(Node figure)
    {
        const float fast = 360, slow = 30;
        return new Timeline(figure)
            .Then(figure.TweenValue(0, fast, 0.5f, Turn).Eased(Ease.OutCubic))
            .Then(figure.TweenValue(fast, slow, 2, Turn).Eased(Ease.OutCubic))
            .OnComplete(() => figure.TweenValue(slow, slow, 1, Turn).Looping(Tween.Forever));

        void Turn(float speed) => figure.Rotate(new(0, speed * Clock.Delta, 0));
    }

    protected static Wait OfferToTake() => Stage.ShowFreeButtons(TakePrompt, lang["take"]);

    /// <summary>A sum as the second line of the ribbon.</summary>
    protected static string Coins(string sum) => $"<size=110><sprite=0> <color=#FFE14D>{sum}</color></size>";

    /// <summary>Ends a presentation, and destroys the stand with whatever is on it.</summary>
    protected static Wait Dismiss(Node stand)
    {
        Stage.card.Hide();
        Stage.HideParticles();
        HideGlowAndRays(0.2f);
        return Wait.For(stand.TweenScale(0, 0.2f).Eased(Ease.InBack).OnComplete(stand.Destroy));
    }
}
