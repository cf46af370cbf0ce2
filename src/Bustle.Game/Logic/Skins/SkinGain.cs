namespace Bustle.Game.Logic.Skins;

/// <summary>The cards of one skin that came out of a chest.</summary>
public sealed class SkinGain(SkinInfo skinInfo, int amount)
{
    public SkinInfo SkinInfo { get; } = skinInfo;

    public int Amount { get; set; } = amount;
}
