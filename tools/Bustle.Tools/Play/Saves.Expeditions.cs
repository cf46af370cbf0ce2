using Bustle.Game.Features.Expeditions;

namespace Bustle.Tools.Play;

public static partial class Saves
{
    /// <summary>Puts an offer into a slot, from 1, with a row of the reward table as the reward that it shows.</summary>
    public static Preferences WithExpedition(this Preferences save, int slot, int rarity, int reward) =>
        save.With(ExpeditionInfo.RARITY_KEY + slot, rarity).With($"{ExpeditionReward.REWARD_KEY}{slot}_1", reward);
}
