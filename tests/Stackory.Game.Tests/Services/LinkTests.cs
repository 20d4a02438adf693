/*
 * Covers devices on which links do not open: the notice falls back to a built-in reader, and an
 * outside link to a short message. Both tests switch OpensLinks off, tap the real buttons, and
 * look in the World's tree for what appeared and later went away.
 */
namespace Stackory.Game.Tests;

public sealed class LinkTests
{
    [Fact]
    public void Where_nothing_opens_links_the_notice_shows_its_documents_in_a_reader_that_scrolls()
    {
        using var game = new TestGame { Device = { OpensLinks = false } }.OpenAtLogo().Run(30);
        game.Tap(game.Find<GDPRWindowController>().privacy).Run(1);
        var reader = game.Find<DocumentReader>();
        var lines = reader.page.Content.Children.OfType<Label>().ToList();
        Assert.Equal("Privacy Policy", reader.title.Text);
        Assert.Contains(lines, line => line.Text.StartsWith("What Stackory records stays on your computer."));
        Assert.Contains(lines, line => line.Text.Contains("<color=#1668CF>STACKORY_DATA</color> names another"));

        var centre = TestGame.CentreOf(reader.page);
        var start = Scrolled();
        // The wheel acts on what lies under the cursor, so the cursor has to be over the page
        // first.
        game.Host.Input.Cursor = centre;
        game.Host.Input.TurnWheel(-2);
        game.Run(1);
        var wheeled = Scrolled();
        Assert.True(wheeled > start + 100, $"The wheel scrolled from {start} to {wheeled}");
        // Y grows upwards, so taking 200 off it drags down, which must bring the text back by more
        // than 100.
        game.Drag(centre, centre - new Vec2(0, 200), 0.5f).Run(1);
        Assert.True(Scrolled() < wheeled - 100, $"A drag down scrolled from {wheeled} to {Scrolled()}");

        game.Tap(reader.close).Run(1);
        Assert.Empty(World.Root.FindAll<DocumentReader>());
        Assert.Empty(game.Tap(game.Find<GDPRWindowController>().accept).Run(1).Errors);

        // Reads the offset anew at each call, so start and wheeled keep the values of their
        // moment.
        float Scrolled() => reader.page.Content.AnchoredY;
    }

    [Fact]
    public void A_link_that_nothing_opens_says_so_on_screen_in_the_players_language()
    {
        using var game = new TestGame(language: "pl") { Settings = new() { CommunityLink = "https://example.org/chat" } };
        game.Device.OpensLinks = false;
        game.WithSave(() => Towers.Saved(3)).Open().Run(1);
        var popup = game.Tap(game.Ui.openSettings).Run(1).Ui.settingsPopup;

        game.Tap(popup.discordButton).Step();
        Assert.Equal("NIE UDAŁO SIĘ OTWORZYĆ TEGO LINKU", game.Find<LinkToast>().text.Text);
        game.Run(4);
        Assert.Empty(World.Root.FindAll<LinkToast>());
        // The device notes the address even though nothing opened it, which shows that the link
        // was tried once before the message came up.
        Assert.Equal(["https://example.org/chat"], game.Device.OpenedUrls);
    }
}
