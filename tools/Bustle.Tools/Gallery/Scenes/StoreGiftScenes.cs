/*
 * Builds two gallery scenes of store gifts from a save in which the first three stores have gift
 * times of their own. Both initialise StoreGiftMgr once the game runs on that save, and only then
 * place markers, which are instantiated from the prefab and tied to a store.
 */
using Bustle.Game.Features.StoreGifts;
using Bustle.Game.Framework.Resources;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The store gifts, which only the gallery and the tests switch on.</summary>
public sealed class StoreGiftScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("store-gift", Gifts, game =>
        {
            StoreGiftMgr.Instance.Init();
            Marker(store: 1).GetRay();
            game.Settle();
        }),
        new("store-gift-markers", Gifts, game =>
        {
            StoreGiftMgr.Instance.Init();
            StoreGiftMgr.Instance.GetInfo(AreaMgr.FirstAreaID, 3)!.AutoGet();
            for (int store = 1; store <= 3; store++)
                Marker(store);
            game.Settle();
        }),
    ];

    private static Preferences Gifts()
    {
        var save = Saves.Street(stores: 3, level: 100);
        // Store 1 gets the whole of maxGiftTime, store 2 a half and store 3 a third.
        for (int store = 1; store <= 3; store++)
            save.SetFloat($"{StoreGiftInfo.GIFT_TIME_KEY}{AreaMgr.FirstAreaID}_{store}", StoreGiftInfo.maxGiftTime / store);
        return save;
    }

    private static StoreGiftProxy Marker(int store)
    {
        var marker = LocalAssetMgr.Instance.Load_Prefab("StoreGift")!.Instantiate().Require<StoreGiftProxy>();
        // Stores 1, 2 and 3 land at x = -5, 0 and 5.
        marker.Node.Position = new Vector3(5 * (store - 2), 4, -30);
        marker.Init(store);
        return marker;
    }
}
