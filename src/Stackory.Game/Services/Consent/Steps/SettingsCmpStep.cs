/*
 * Opens the consent banner on request, and turns a second request away while the first still waits
 * for its answer. UserConsentManager keeps one instance of this step, which lets isShowing span
 * separate calls to DoStep.
 */
namespace Stackory.Game.Services;

/// <summary>Shows the banner again, for a player who wants to change their answer.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    bool isShowing;

    public override bool IsStepReadyToDo(UserConsentContext context) => context.HasServiceConsents;

    public override IEnumerator<Wait> DoStep(UserConsentContext context)
    {
        if (isShowing)
        {
            Log("Another instance of settings is showing, or preparing to show!");
            yield break;
        }

        isShowing = true;
        // If the wait throws or the routine is disposed, the flag is still cleared; otherwise
        // later calls would stop at the check above.
        try
        {
            Log("Show CMP not from start flow!");
            yield return AskWithBanner(context);
        }
        finally
        {
            isShowing = false;
        }
    }
}
