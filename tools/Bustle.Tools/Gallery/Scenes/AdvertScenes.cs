/*
 * Builds the pictures of adverts by asking the advert manager of a running game to show them on
 * the managed street. Eight scenes each stop at a later reward video, and two more show an
 * interstitial and the banner.
 */
using Bustle.Game.Sdk.Adverts;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>Each advert card, an interstitial as it opens, and the banner.</summary>
public sealed class AdvertScenes : ISceneSet
{
    private const int Cards = 8;

    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enumerable.Range(1, Cards).Select(number => new GalleryScene($"advert-video-{number}", () => Saves.ManagedStreet, game =>
        {
            // The advert for scene 3 is the third one asked for, so the loop plays and skips two
            // before the call below leaves the third on screen.
            for (int shown = 1; shown < number; shown++)
            {
                AdManager.Instance.ShowReward(null, null);
                game.SkipVideo();
                game.WaitForVideo();
            }

            AdManager.Instance.ShowReward(null, null);
            game.Run(2.6);
        })),
        new("advert-interstitial", () => Saves.ManagedStreet, game =>
        {
            AdManager.Instance.ShowInterAD();
            game.Run(0.6);
        }),
        new("advert-banner", () => Saves.ManagedStreet, game =>
        {
            AdManager.Instance.ShowBannerAD();
            game.Settle();
        }),
    ];
}
