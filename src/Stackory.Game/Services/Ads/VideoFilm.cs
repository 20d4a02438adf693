namespace Stackory.Game.Services;

/// <summary>The little film on the video card: floors drop into a pyramid under a turning sun, and a star crowns it.</summary>
sealed class VideoFilm : Widget
{
    const float Tile = 160, Step = 150, Ground = -228, DropHeight = 760;

    // Shares of the film: each piece falls for a while, and the last has landed just before the end.
    const float FallShare = 0.2f, LastStart = 0.74f;

    static readonly string[] Types = ["homes", "farm", "cafe", "workshop", "library", "studio", "lab", "observatory"];
    static readonly Vec2[] Places = [new(-1, 0), new(1, 0), new(0, 0), new(-0.5f, 1), new(0.5f, 1), new(0, 2), new(0, 2.92f)];

    readonly Image rays, nearCloud, farCloud;
    readonly Image[] pieces;

    public VideoFilm(int variant)
    {
        Size = new(832, 760);
        var floors = Places[..^1].Select((_, i) => new Image($"types/{Types[(variant * 3 + i) % Types.Length]}"));
        pieces = [.. floors, new("icons/star")];

        var picture = new Widget
        {
            new Image("ui/square").Tinted(Theme.Blue.Main).Stretched(),
            new Image("fx/gradient").Tinted(Color.Hex("#C9F4FF")).Stretched(),
            new Image(out rays, "fx/rays").Tinted(Color.Hex("#FFFFFF70")).Sized(1300).At(0, 60),
            new Image(out farCloud, "fx/cloud").Sized(220, 110).At(0, 240),
            new Image(out nearCloud, "fx/cloud").Sized(300, 150).At(0, 90),
            new Image("ui/circle").Tinted(Theme.Teal.Main).Sized(760, 420).At(-330, -360),
            new Image("ui/circle").Tinted(Theme.Teal.Dark).Sized(700, 380).At(360, -370),
            new Image("ui/circle").Tinted(Theme.Green.Light).Sized(1500, 400).At(0, -446),
            new Image("ui/circle").Tinted(Theme.Green.Main).Sized(1500, 400).At(0, -464),
            new Image("ui/shadow").Sized(640, 90).At(0, Ground - 72),
        }.Stretched(12);
        picture.Clips = true;
        foreach (var piece in pieces) picture.Add(piece.Sized(Tile));
        Add(picture, new Image("ui/card_selected").Stretched());
    }

    /// <summary>Poses the film <paramref name="seconds"/> in, when a <paramref name="share"/> of it has played.</summary>
    public void Show(float seconds, float share)
    {
        rays.Turned(-12 * seconds);
        nearCloud.AnchoredX = -300 + 60 * MathF.Sin(seconds * 0.4f);
        farCloud.AnchoredX = 290 - 40 * MathF.Sin(seconds * 0.4f);
        for (var i = 0; i < pieces.Length; i++)
        {
            var fall = Maths.Clamp01((share - LastStart * i / (pieces.Length - 1)) / FallShare);
            pieces[i].AnchoredPosition = Places[i] * Step + new Vec2(0, Ground + DropHeight * (1 - Ease.OutBounce.At(fall)));
        }
    }
}
