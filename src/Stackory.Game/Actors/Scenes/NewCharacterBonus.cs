/*
 * Presents the character from fade-in to release without an Outcome, since there is nothing left
 * to win or refuse. The optional end callback therefore gets no answer, and runs after the stage
 * is released.
 */
namespace Stackory.Game.Actors;

/// <summary>Presents a character that was won elsewhere.</summary>
public sealed class NewCharacterBonus : BaseBonus
{
    public IEnumerator<Wait> Execute(CharacterInfo character, int level, Action? end)
    {
        Stage.Initialize(showTeacher: false);
        yield return Wait.Seconds(0.3f);

        Stage.FadeIn();
        Sound.PlayTaDa();
        var figure = Puppet.Of(character);
        var stand = Present(figure, HumanSize, character, level, Theme.Orange);
        Spin(figure);
        yield return OfferToTake();
        yield return Dismiss(stand);
        yield return Undim();

        Stage.Release();
        end?.Invoke();
    }
}
