/*
 * Starts tournaments at random moments, opens their standings and hands out the prizes. Ranks
 * count from 0 and index the reward tables directly. The results of an ended tournament stay
 * unviewed until marked: a rank below the prizes is marked when the player sees the standings, but
 * a winning one only when the win popup is answered, so an unanswered prize can still be claimed
 * by a later click.
 */
namespace Stackory.Game.Progression;

// Starting a tournament, and its prizes.
public sealed partial class LevelsController
{
    public const int PrizePlaces = 3;

    /// <summary>By place: the gems, and the coins in average floors.</summary>
    static readonly int[] tournamentGemsReward = [200, 100, 50], tournamentCoinsReward = [200, 100, 50];

    public TournamentFeature.Player[] GetTournamentPlayers() => tournamentFeature.players;

    public double GetTournamentPlaceCoinsReward(int place) => GetBonusReward() * tournamentCoinsReward[place];

    public int GetTournamentGemsReward(int place) => tournamentGemsReward[place];

    public void ClickTournament()
    {
        var isEnded = !tournamentFeature.isEnabled && !tournamentFeature.isOffline;
        if (!isEnded)
        {
            Ui.ShowTournament();
            Sound.PlayOpenMenu();
        }
        else if (tournamentFeature.HasUnviewedResults)
        {
            var rank = tournamentFeature.GetPlayerRank();
            if (rank < PrizePlaces) ShowTournamentWinResult(rank);
            else
            {
                tournamentFeature.MarkViewed();
                Ui.ShowTournament();
            }
            ReportTournamentEnd();
        }
        Analytics.SendTournamentClicked(isEnded);
    }

    /// <summary>A player who is watching the standings learns the result at once; for the others the button stays.</summary>
    public void TournamentJustEnded()
    {
        if (!Ui.IsTournamentPopupShow()) return;

        var rank = tournamentFeature.GetPlayerRank();
        if (rank < PrizePlaces)
        {
            Ui.HideTournament();
            ShowTournamentWinResult(rank);
            return;
        }
        tournamentFeature.MarkViewed();
        ReportTournamentEnd();
    }

    void TryToStartTournament()
    {
        // The conditions run from left to right, so no random number is drawn until the
        // interstitial flag is set.
        if (isInterstitialBeforeTenthFloorShown && Rng.Range(0, 3) == 0 && IsStarted && tournamentFeature.IsItTimeForNextTournament(FullTime))
            tournamentFeature.Create(FullTime);
    }

    void ReportTournamentEnd()
    {
        var rank = tournamentFeature.GetPlayerRank();
        Analytics.SendEndTournament(rank + 1, tournamentFeature.players[rank].floors);
    }

    void ShowTournamentWinResult(int rank) => Ui.ShowTournamentWinPopup(rank, from =>
    {
        Ui.HideTournamentWinPopup();
        if (!tournamentFeature.HasUnviewedResults) return;

        // Marked before anything is paid, so a second answer stops at the check above and the
        // prize goes out once. Rank 0 brings 200 gems and 200 times the bonus reward, rank 2
        // brings 50 gems and 50 times.
        tournamentFeature.MarkViewed();
        Fly(new(GetTournamentPlaceCoinsReward(rank)), from);
        Fly(new(gems: GetTournamentGemsReward(rank)), from);
        // The pattern does not match null, so when no character can be won the standings open at
        // once. Otherwise they are handed to the character's scene as its follow-up, with the
        // level from before the upgrade.
        if (rank == 0 && GetTournamentRewardCharacter() is var (character, level))
        {
            UpgradeCharacter(character);
            this.After(0.5f, () => Stage.ShowNewCharacter(character, level, Ui.ShowTournament));
        }
        else Ui.ShowTournament();
    });

    /// <summary>Any available human but the catalogue's first, who is not to be won.</summary>
    CharacterLevel? GetTournamentRewardCharacter()
    {
        var humans = Catalogue.characters.Skip(1).Where(character => IsAvailable(character) && character.mesh is not (ImposterMesh or CatMesh));
        return humans.Select(character => new CharacterLevel(character, OwnedLevel(character))).ToList() is [_, ..] prizes ? Rng.Pick(prizes) : null;
    }
}
