namespace Bustle.Game.Sdk.Adverts;

/// <summary>The kinds of load request. Rewarded videos load by themselves, so they are never paced.</summary>
public enum RequestType
{
    Inter = 0,
    Reward = 1,
    Banner = 2,
}
