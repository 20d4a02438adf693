/*
 * Lifts a double of the cage, with a cat inside, onto the stage and waits for the answer. On a win
 * the floor's cage is removed and BreakOpen frees and presents the cat; otherwise LeaveCaged flies
 * the double back to the floor. Both ways end in CloseOnWorld, which allows pausing again and
 * releases the stage.
 */
namespace Stackory.Game.Actors;

/// <summary>The caged cat that ends a bonus floor, and is set free for a video.</summary>
public sealed class CatBonus : BaseBonus
{
    const float CageSize = 450, CagedCatSize = 0.62f, FreeCatSize = 440, CageYaw = 112;

    static readonly Hue backColor = Theme.Blue;

    public IEnumerator<Wait> Execute(FloorObject oldCage, CharacterInfo catInfo, int level, Action<bool> end)
    {
        var outcome = new Outcome(end);
        Levels.isCantPause = true;
        OpenOnWorld();
        yield return Wait.Frame;

        var stand = Stand(new(0, CharacterFeetY + 40), new(8, 135, -8), CageSize);
        var cat = CagedCat(catInfo);
        var cage = new MeshNode(Controller.resources.blocks["cat_cage"].mesh, Controller.mesh.main) { cat };
        yield return Lift(cage, oldCage, stand, CageYaw);

        Stage.card.Show(catInfo, level, title: lang["save_the_cat"]);
        ShowPulsingGlow(Spotlight, backColor);
        yield return Stage.ShowButtons(CardPrompt, AdPlacement.BONUS_LEVEL, lang.OPEN, won: outcome.Win);

        Stage.card.Hide();
        if (outcome.IsWon)
        {
            oldCage.Remove();
            yield return Wait.For(BreakOpen(cage, cat, stand, catInfo, level));
        }

        HideGlowAndRays(0.2f);
        // The undimming runs beside the flight home, and both must end before the stage is closed.
        var undimming = LightsUp();
        if (!outcome.IsWon) yield return Wait.For(LeaveCaged(cage, oldCage));
        yield return Wait.For(undimming);

        CloseOnWorld(stand, catInfo.name, outcome, level + 1);
    }

    static Puppet CagedCat(CharacterInfo info)
    {
        var cat = Puppet.Of(info);
        (cat.LocalPosition, cat.LocalAngles, cat.UniformScale) = (new(0, 0.1f, 0), new(0, -90, 0), CagedCatSize);
        cat.Trigger(Puppet.Sitting);
        return cat;
    }

    static IEnumerator<Wait> BreakOpen(Node cage, Puppet cat, Node stand, CharacterInfo info, int level)
    {
        Sound.PlayChestShaking();
        cage.ShakeRotation(1, 10);
        yield return Wait.For(cage.ShakePosition(1, 0.05f));

        Controller.ui.TakeShot();
        // The cat is a child of the cage, so it moves to the stand before the cage is destroyed,
        // or it would go with it.
        cat.SetParent(stand, keepWorldPose: true);
        // The stand shows one cell as 450 canvas units, so a scale of 440 / 450, about 0.98, gives
        // the cat 440.
        cat.TweenScale(FreeCatSize / CageSize, 0.3f).Eased(Ease.OutBack);
        cat.Trigger(Puppet.Idle);
        cage.Destroy();
        Celebrate(info, level, backColor);
        yield return Wait.For(Spin(cat));
        yield return OfferToTake();
        yield return Dismiss(stand);
    }

    /// <summary>The cage with the cat in it takes the place of the floor's empty one.</summary>
    static IEnumerator<Wait> LeaveCaged(Node cage, FloorObject oldCage)
    {
        yield return oldCage.Stands ? TransformTo(cage, oldCage.Node) : ShrinkAway(cage);
        // Asked again because the floor's cage may have gone during the half-second flight; the
        // double then has no place to take and is destroyed.
        if (oldCage.Stands) Controller.mesh.Replace(oldCage.Node, cage);
        else cage.Destroy();
        oldCage.Reveal();
    }
}
