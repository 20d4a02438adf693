namespace Stackory.Game.Services;

/// <summary>The canvas orders of the services' screens, which lie over everything that the game itself shows.</summary>
static class ServiceLayers
{
    public const int Screens = 1000, Ads = 1001;
}
