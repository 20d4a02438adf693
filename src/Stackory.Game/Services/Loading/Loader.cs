namespace Stackory.Game.Services;

/// <summary>The loading scene: it shows the logo, and holds the game back until the consent flow has finished.</summary>
public sealed class Loader() : Splash(order: 0)
{
    const float FirstScale = 0.47f, LastScale = 0.5f, GrowTime = 3, FadeInTime = 2, FlowDelay = 1, ShortestFlow = 1;

    protected override void OnFirstFrame() => Start(Run());

    IEnumerator<Wait> Run()
    {
        (Logo.Alpha, Logo.UniformScale) = (0, FirstScale);
        Logo.TweenScale(LastScale, GrowTime).Eased(Ease.InSine);
        Logo.TweenAlpha(1, FadeInTime).Eased(Ease.InSine);
        yield return Wait.Seconds(FlowDelay);

        var isFinished = false;
        UserConsentManager.Instance.StartFlow(() => isFinished = true);
        yield return Wait.Seconds(ShortestFlow);
        yield return Wait.Until(() => isFinished && World.Root.FindAll<ServiceScreen>() is []);

        var scale = Logo.UniformScale;
        World.Load(() => new Node { GameScene.Create(), new Curtain(scale) });
    }

    /// <summary>The same picture over the game scene, fading away.</summary>
    sealed class Curtain : Splash
    {
        const float FadeOutTime = 1;

        public Curtain(float logoScale) : base(ServiceScreen.Topmost) => Logo.UniformScale = logoScale;

        protected override void OnFirstFrame() => Start(FadeOut());

        IEnumerator<Wait> FadeOut()
        {
            // The frame after loading is a long one, and would swallow half of the fade.
            yield return Wait.Frame;
            yield return Wait.Frame;
            this.TweenAlpha(0, FadeOutTime).Eased(Ease.OutSine).OnComplete(Destroy);
        }
    }
}
