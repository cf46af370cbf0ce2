using Bustle.Game.Framework.Messages;
using Bustle.Game.Logic.Boosts;
using Bustle.Game.UI.Notices;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The HUD and its notices.</summary>
public sealed class HudScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("hud-boosted", () => Saves.NewGame.With("TutorialIndex", 100), game =>
        {
            BoostMgr.Instance.boostList[0].Add(false);
            BoostMgr.Instance.boostList[0].Use(1);
            Send.SendMsg(SendType.CollectEffect);
            game.Run(1.1);
        }),
        new("notice-rattle", () => Saves.NewGame, game => Reveal(game, 0.8)),
        new("notice-burst", () => Saves.NewGame, game => Reveal(game, 1.5)),
        new("notice-prize", () => Saves.NewGame, game => Reveal(game, 3)),
    ];

    private static void Reveal(HeadlessGame game, double seconds)
    {
        BoostMgr.Instance.GetRandomBoost(ShopBoostType.SuperBoost);
        game.Run(seconds);
    }
}
