namespace Bustle.Engine.Services;

/// <summary>The edge of the screen at which a banner stands.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}
