/*
 * Checks that asking for a review falls back to the store page, opened once, if either step of the
 * review prompt fails. A scripted prompt takes the place of the real one and answers both steps as
 * the case says, while the test device records the addresses opened.
 */
namespace Stackory.Game.Tests;

public sealed class ReviewTests
{
    const string Store = "https://example.org/store";

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void The_store_page_opens_only_when_the_review_prompt_cannot_be_shown(bool prepares, bool launches, int pages)
    {
        using var game = new TestGame { Settings = new() { StoreLink = Store } };
        // The prompt is replaced before Open, so the game starts with the scripted one.
        game.Services = local => local with { Review = new ScriptedReview(prepares, launches) };
        var review = game.Open().Levels.Start(PlatformsFeatures.LaunchReview());
        game.RunUntil(() => !review.IsRunning, limit: 1);
        Assert.Equal(Enumerable.Repeat(Store, pages), game.Device.OpenedUrls);
    }

    sealed class ScriptedReview(bool prepares, bool launches) : IReviewPrompt
    {
        /// <summary>
        /// The answer is posted to the host, so it comes as a callback of its own and not from
        /// inside this call.
        /// </summary>
        public void Prepare(Action<bool> prepared) => Host.Current.Post(() => prepared(prepares));

        public void Launch(Action<bool> launched) => Host.Current.Post(() => launched(launches));
    }
}
