/*
 * Lays out a ranked list of towers below a panel with the player's own best. The constructor makes
 * a row for each score, fills a short table up with numbered blanks, and puts the list in a scroll
 * view. A place is simply the position in the table: nothing here sorts, and equal scores still
 * get different places.
 */
namespace Stackory.Game.Services;

public readonly record struct HighScore(string Name, int Floors, bool IsPlayer);

/// <summary>The tallest towers of one location.</summary>
public sealed class HighScores : ServiceScreen
{
    /// <summary>
    /// The row sizes fit the layout below. Five rows take 5 × 124 + 4 gaps of 12 + 2 paddings of 16
    /// = 700, which is the list's 712 less 6 at both ends; the width is 960 − 2 × 64 − 2 × 16 =
    /// 800. Change these numbers together.
    /// </summary>
    const float RowWidth = 800, RowHeight = 124;
    const int VisibleRows = 5, Medals = 3;

    internal readonly Button close;
    internal readonly TextButton ok;

    /// <summary>The <paramref name="table"/> comes best first.</summary>
    public HighScores(int location, IReadOnlyList<HighScore> table) : base(new(960, 1400))
    {
        var rows = new Column(gap: 12, padding: 16);
        // The index counts from 0 and places from 1. A table of 2 gives two scores and blanks for
        // places 3 to 5; a table of 7 gives seven scores, no blanks, and a list that scrolls.
        for (var i = 0; i < Math.Max(table.Count, VisibleRows); i++)
            rows.Add(i < table.Count ? ScoreRow(i + 1, table[i]) : EmptyRow(i + 1));

        // Without a row for the player, FirstOrDefault gives the struct's default, whose Floors is
        // 0, and Record then shows the text for an empty record instead of a number.
        Panel.Add(
            new Ribbon(out var title, Theme.Purple),
            new CloseButton(out close),
            Record(location, table.FirstOrDefault(row => row.IsPlayer).Floors).Across(Anchor.Top, height: 300, y: -120, margin: 64),
            new Image(Theme.Inset) { new ScrollView(rows).Stretched(0, 6, 0, 6) }
                .Across(Anchor.Top, height: 712, y: -440, margin: 64),
            new TextButton(out ok, Theme.Green, Controller.localization.OK).Pinned(Anchor.Bottom, 0, 76));
        title.Text = Controller.localization["high_scores"];
        close.Clicked += Close;
        ok.Clicked += Close;
    }

    /// <summary>The location's planet beside the player's own best.</summary>
    static Image Record(int location, int floors) => new(Theme.DarkInset)
    {
        new Image("fx/glow").Sized(380).At(Anchor.Left, 170, 0).Tinted(Theme.Blue.Main),
        new Image(location == 0 ? "planets/earth" : "planets/moon").Sized(250).At(Anchor.Left, 170, 0),
        floors > 0
            ? new Row(gap: 16) { new Image("icons/floor"), new Label(Theme.Amount.Sized(120), $"{floors}") }.At(150, 0)
            : new Label(Theme.BodyOnDark, Controller.localization["high_scores_empty"]).Stretched(340, 30, 40, 30),
    };

    /// <summary>
    /// Places 1 to 3 show a medal image named after the place, and from 4 on the number itself. A
    /// nameless score is labelled by whether it is the player's, whose row also has a card of its
    /// own colour.
    /// </summary>
    static Image ScoreRow(int place, HighScore score)
    {
        var name = score.Name != "" ? score.Name : Controller.localization[score.IsPlayer ? "you" : "player"];
        Widget badge = place <= Medals ? new Image($"medals/{place}") : new Label(Theme.Strong.Sized(50), $"{place}");
        return new Image(score.IsPlayer ? Theme.Yellow.Card : Theme.Card)
        {
            badge.Sized(96).At(Anchor.Left, 76, 4),

            // A name comes from a file that anyone may have written, and must not pass for a tag.
            new Label(Theme.Strong.Sized(46).Left(), name.Replace('<', '‹')).Stretched(150, 20, 290, 28),
            new Label(Theme.Strong.Sized(52).Right(), $"{score.Floors}").Sized(170, 70).At(Anchor.Right, -200, 4),
            new Image("icons/floor").Sized(80).At(Anchor.Right, -66, 4),
        }.Sized(RowWidth, RowHeight);
    }

    /// <summary>
    /// Has the size of a ScoreRow and its number at the same distance from the left, so blanks line
    /// up with the scores above them.
    /// </summary>
    static Image EmptyRow(int place) => new Image("ui/rounded")
    {
        new Label(Theme.Strong.Sized(50).Colored(Theme.Muted), $"{place}").Sized(96).At(Anchor.Left, 76, 0),
    }.Sized(RowWidth, RowHeight).Tinted(Color.Hex("#FFFFFF55"));
}
