namespace Stackory.Game.Services;

/// <summary>One step of the consent flow.</summary>
public abstract class BaseStep
{
    protected static IConsentService Service => Backends.Current.Consent;

    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public abstract IEnumerator<Wait> DoStep(UserConsentContext context);

    protected static void Log(string message) => UserConsentManager.Log(message);

    /// <summary>Shows the banner. The wait is over when the player's answer has been applied.</summary>
    protected static Wait AskWithBanner(UserConsentContext context)
    {
        var isAnswered = false;
        Service.ShowBanner(consents =>
        {
            isAnswered = true;
            Log("Waiting for CMP consent is done.");
            context.ApplyConsents(consents);
        });
        Log("Waiting for CMP consent.");
        return Wait.Until(() => isAnswered);
    }
}
