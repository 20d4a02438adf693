namespace Stackory.Game.Services;

/// <summary>Follows where players come from and what their ads earn.</summary>
public interface IAttribution
{
    void Start(string devKey, string storeId, bool isDebug);

    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details);
}
