/*
 * Shows progress on an upright bar and slides it in and out at the left. Show slides it in and
 * then brings up the notes, which a tap repeats; Hide slides it out and takes them away.
 * HideForever makes Show do nothing until ShowForever is called. Each animation has its own field,
 * and the old one is stopped before a new one takes its place.
 */
using System.Text;

namespace Stackory.Game.Menus;

/// <summary>The upright bar that fills toward the next milestone. Now and then it says how many floors are left.</summary>
public sealed partial class GlobalProgress : Button
{
    const float ShownX = 65, HiddenX = -200, ReadingTime = 2;

    /// <summary>
    /// Grows to the largest number of landmarks seen; spare dashes are switched off and used again.
    /// </summary>
    readonly List<Image> dashes = [];
    Tween? tween, landmarkTween, badgeTween;
    bool isLandmarkShown, isForeverHided;

    public bool IsForeverHided() => isForeverHided;

    public void SetProgress(float progress, StringBuilder floorsLeft)
    {
        // The offset is measured down from the track's top. At a height of 620, no progress gives
        // -585, a fill 35 high, and full progress gives -26, so it ends just below the top.
        fill.OffsetMax = fill.OffsetMax with { Y = Maths.Clamp01(progress) * (Height - 61) - (Height - 35) };
        text.SetText(floorsLeft);
        // Without a usable break the bubble keeps its last width; 9 letters make it 164 wide.
        if (LongestOfTwoLines(text.Markup) is { } letters) bubble.Width = letters * 16 + 20;
    }

    /// <summary>Takes the id of the milestone that is being built toward.</summary>
    public void SetNextIcon(int order)
    {
        var icons = Controller.resources.milestonesIcons;
        (currentImage.Sprite, nextImage.Sprite) = (icons.GetInBoundaries(order - 1), icons.GetInBoundaries(order));
    }

    public void SetLandmarkIcon(int index, float height)
    {
        isLandmarkShown = true;
        landmark.Sprite = Controller.resources.landmarksIcons.GetInBoundaries(index);
        // The height is a share of the bar, not a distance.
        nearestLandmark.AnchoredPosition = new(-2, HeightOnBar(height));
    }

    public void SetLandmarkText(StringBuilder floorsLeft) => landmarkText.SetText(floorsLeft);

    public void HideLandmarkIcon()
    {
        // Cleared first, so that the next ShowNotes brings up the badge alone.
        isLandmarkShown = false;
        HideNotes();
    }

    public void UpdateLandmarks(ReadOnlySpan<float> heights)
    {
        while (dashes.Count < heights.Length) dashes.Add(track.Add(NewDash()));
        for (var index = 0; index < dashes.Count; index++)
        {
            var dash = dashes[index];
            dash.Active = index < heights.Length;
            if (dash.Active) dash.AnchoredPosition = new(-16, HeightOnBar(heights[index]));
        }
    }

    public void Show()
    {
        if (isForeverHided) return;
        tween.Stop();
        tween = this.TweenAnchoredX(ShownX, 0.3f).OnComplete(this, static progress => progress.ShowNotes());
    }

    public void Hide()
    {
        tween.Stop();
        tween = this.TweenAnchoredX(HiddenX, 0.6f);
        HideNotes();
    }

    public void HideForever()
    {
        if (isForeverHided) return;
        isForeverHided = true;
        Hide();
    }

    public void ShowForever()
    {
        if (!isForeverHided) return;
        // Must come before Show, which returns at once while this is set.
        isForeverHided = false;
        Show();
    }

    /// <summary>The letters in the longer line of a text broken near its middle; none without a space after that.</summary>
    internal static int? LongestOfTwoLines(ReadOnlySpan<char> text)
    {
        var middle = (text.Length + 1) / 2;
        // The length check keeps the slice in range for texts of no or one letter, which give
        // null.
        var after = middle < text.Length && text[(middle + 1)..].IndexOf(' ') is >= 0 and var found ? middle + 1 + found : -1;
        if (after < 0) return null;

        var before = Math.Max(text[..(middle + 1)].LastIndexOf(' '), 0);
        // Takes the break nearer the middle, or the later one on a tie. "12 floors left" has its
        // middle at 7 and spaces at 2 and 9, so it breaks at 9 and the longer line has 9 letters.
        return middle - before >= after - middle ? after : Math.Max(before, text.Length - 1 - before);
    }

    protected override void OnFirstFrame()
    {
        Clicked += ShowNotes;

        // The game is loaded later in this frame; the notes follow once they have something to say.
        Show();
    }

    /// <summary>
    /// Leaves room at both ends: at a height of 620, share 0 lies at 35 and share 1 at 595.
    /// </summary>
    float HeightOnBar(float share) => (Height - 60) * share + 35;

    void ShowNotes()
    {
        if (isLandmarkShown)
        {
            landmarkTween.Stop();
            landmarkTween = new Timeline(this)
                .Then(nearestLandmark.Appear()).ThenWait(ReadingTime).Then(nearestLandmark.Disappear());
        }

        badgeTween.Stop();
        // Hidden until the badge has appeared, then faded in; at the end both go together.
        text.Alpha = 0;
        badgeTween = new Timeline(this)
            .Then(badge.Appear())
            .Then(text.TweenAlpha(1, 0.2f))
            .ThenWait(ReadingTime)
            .Then(text.TweenAlpha(0, 0.2f))
            .With(badge.Disappear());
    }

    void HideNotes()
    {
        landmarkTween.Stop();
        if (nearestLandmark.Active) landmarkTween = nearestLandmark.Disappear();
        // A badge that is already off has nothing to animate, and the last step below switches it
        // off for that reason.
        if (!badge.Active) return;

        badgeTween.Stop();
        badgeTween = new Timeline(this)
            .Then(text.TweenAlpha(0, 0.15f))
            .With(badge.TweenScale(0, 0.2f).Eased(Ease.InBack))
            .Then(badge, static badge => badge.Active = false);
    }
}
