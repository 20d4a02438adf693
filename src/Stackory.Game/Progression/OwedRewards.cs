namespace Stackory.Game.Progression;

/// <summary>
/// What has been earned and has not reached its counter yet: icons in flight, count-ups, popups waiting for an answer.
/// Whoever removes a reward pays it, so each is paid exactly once even when the game closes halfway.
/// </summary>
public sealed class OwedRewards
{
    readonly List<Reward> rewards = [];
    readonly List<Action> promises = [];

    public double Coins => rewards.Sum(reward => reward.Coins);

    public int Gems => rewards.Sum(reward => reward.Gems);

    public double Resource(int index) => rewards.Sum(reward => reward.Resources.ElementAtOrDefault(index));

    public Reward Add(Reward reward)
    {
        rewards.Add(reward);
        return reward;
    }

    public bool Contains(Reward reward) => rewards.Contains(reward);

    /// <summary>False when the reward has been settled already.</summary>
    public bool Remove(Reward reward) => rewards.Remove(reward);

    /// <summary>For a scene that pays later than its prize was won: the returned step grants it, unless closing the game has.</summary>
    public Action Promise(Action grant)
    {
        var keep = new Action(grant);
        promises.Add(keep);
        return () =>
        {
            if (promises.Remove(keep)) keep();
        };
    }

    public void KeepPromises()
    {
        Action[] due = [.. promises];
        promises.Clear();
        foreach (var keep in due) keep();
    }

    public void Clear()
    {
        rewards.Clear();
        promises.Clear();
    }
}
