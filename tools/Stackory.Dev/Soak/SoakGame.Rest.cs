namespace Stackory.Dev;

// Answering every prompt, and seeing that the game is then as good as new.
public sealed partial class SoakGame
{
    /// <summary>The seconds that answering may take, and that the game has after the last answer.</summary>
    const float AnsweringLimit = 120, SettlingLimit = 6;

    const float BuildingLimit = 60;

    void ComeToRest()
    {
        Tell("answers every prompt");
        monkey.LetGo();
        (player.TakesOffers, game.FrameTime) = (false, 0.1f);
        AnswerUntilSettled();
        BuildOn();
    }

    void AnswerUntilSettled()
    {
        var (start, lastAnswer, oldSave) = (played, played, files.Read(PersistentManager.Saving));
        while ((Soundness.Unrest(game) ?? StaleSave()) is { } complaint)
        {
            var isInTime = played - start < AnsweringLimit && played - lastAnswer < SettlingLimit;
            SoakFailure.Unless(isInTime, $"with every prompt answered, {complaint}");
            if (Answer() || IsWorthWaitingFor()) lastAnswer = played;
            game.Step();
        }
        player.LetGo();

        string? StaleSave() =>
            IsWorthSaving && files.Read(PersistentManager.Saving) == oldSave ? "the game no longer saves" : null;
    }

    bool IsWorthWaitingFor() => game.Stage.isBusy || Ad.IsPlaying || game.Ui.loading.Active;

    bool Answer()
    {
        if (player.Answer()) return true;
        if (game.Stage.isBusy && !Controller.game.IsAllTutorials()) player.Act();
        else if (Monkey.ReachableButtons().FindAll(IsOnCover) is [_, ..] ways) game.Tap(dice.Pick(ways));
        else return false;
        return true;
    }

    /// <summary>The windows of the services and the credits, which a sensible player never opens.</summary>
    bool IsOnCover(Node node) => node == game.Ui.settingsPopup.credits.close || node is ServiceScreen or VideoCard or ConsentPopup
        || (node.Parent is { } parent && IsOnCover(parent));

    void BuildOn()
    {
        var (start, tower, before) = (played, game.Stage.Tower, (game.Floors, game.Levels.falledBlocks));
        while ((game.Floors, game.Levels.falledBlocks) == before && game.Stage.Tower == tower)
        {
            SoakFailure.Unless(played - start < BuildingLimit, $"the game no longer builds at floor {game.Floors}");
            if (!Answer()) player.Act();
        }
        player.LetGo();
    }
}
