/*
 * Fills the static tables of the game's row classes, one after another, from a single coroutine.
 * Init builds a load routine for each table, starts it through CoDelegator and moves on when it is
 * done; the fetching and parsing happen in the base class.
 */
using System.Collections;

namespace Bustle.Game.Data;

/// <summary>Loads all the game's tables at start-up.</summary>
public sealed class RefDataMgr : BaseRefDataMgr<RefDataMgr>
{
    /// <summary>The place for tables that the loading window itself needs; it needs none.</summary>
    public void InitBasic() { }

    /// <summary>
    /// A row class that is not in the list below gets no rows from here, and lookups in its
    /// cacheMap then find nothing.
    /// </summary>
    public IEnumerator Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        // Building the array loads nothing yet: the body of an iterator runs only once it is
        // advanced.
        IEnumerator[] loads =
        [
            Co_LoadGeneric(RefSign.cacheMap),
            Co_LoadGeneric(RefUnits.cacheMap),
            Co_LoadGeneric(RefWorld.cacheMap),
            Co_LoadGeneric(RefArea.cacheMap),
            Co_LoadGeneric(RefTransport.cacheMap),
            Co_LoadGeneric(RefStore.cacheMap),
            Co_LoadGeneric(RefLessor.cacheMap),
            Co_LoadGeneric(RefRespawn.cacheMap),
            Co_LoadGeneric(RefBuildTime.cacheMap),
            Co_LoadGeneric(RefExpedition.cacheMap),
            Co_LoadGeneric(RefExpeditionReward.cacheMap),
            Co_LoadGeneric(RefBoost.cacheMap),
            Co_LoadGeneric(RefCashItem.cacheMap),
            Co_LoadGeneric(RefShopBoost.cacheMap),
            Co_LoadGeneric(RefSuperCash.cacheMap),
            Co_LoadGeneric(RefSkin.cacheMap),
            Co_LoadGeneric(RefSkinLevel.cacheMap),
            Co_LoadGeneric(RefChest.cacheMap),
            Co_LoadGeneric(RefTargetChest.cacheMap),
            Co_LoadGeneric(RefChestRarityConditions.cacheMap),
            Co_LoadGeneric(RefOfflineChest.cacheMap),
            Co_LoadGeneric(RefManager.cacheMap),
            Co_LoadGeneric(RefManagerCost.cacheMap),
            Co_LoadGeneric(RefLanguage.cacheMap),
        ];
        // Each load is started only after the one before has ended, so the tables fill in the
        // order of the list.
        foreach (var load in loads)
        {
            // Waiting for a load that is already done would cost a frame a table.
            var routine = CoDelegator.Coroutine(load);
            if (!routine.IsDone)
                yield return routine;
        }

        Log.Info("RefDataMgr Init End!!!");
    }
}
