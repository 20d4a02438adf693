namespace Stackory.Game.Progression;

/// <summary>
/// What has been earned and has not reached its counter yet: icons in flight, count-ups, popups waiting for an answer.
/// Whoever removes a reward pays it, so each is paid exactly once even when the game closes halfway.
/// </summary>
public sealed class OwedRewards
{
    readonly List<Reward> rewards = [];
    readonly List<Action> promises = [];

    // Summed in loops rather than by queries: every save asks, and a query would leave garbage each time.
    public double Coins
    {
        get
        {
            var coins = 0.0;
            foreach (var reward in rewards) coins += reward.Coins;
            return coins;
        }
    }

    public int Gems
    {
        get
        {
            var gems = 0;
            foreach (var reward in rewards) gems = checked(gems + reward.Gems);
            return gems;
        }
    }

    public double Resource(int index)
    {
        var amount = 0.0;
        foreach (var reward in rewards) amount += index < reward.Resources.Length ? reward.Resources[index] : 0;
        return amount;
    }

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
