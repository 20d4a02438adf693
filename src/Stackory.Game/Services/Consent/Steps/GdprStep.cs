namespace Stackory.Game.Services;

/// <summary>Shows the game's own notice, until it has been accepted once.</summary>
public sealed class GdprStep : BaseStep
{
    public override IEnumerator<Wait> DoStep(UserConsentContext context)
    {
        Log("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            Log("Found GDPR consent, skip the step.");
            yield break;
        }

        Log("No stored GDPR consent, show the in-game window.");
        yield return Wait.For(UserConsentManager.Instance.ShowGdprWindow(fromSettings: false));
    }
}
