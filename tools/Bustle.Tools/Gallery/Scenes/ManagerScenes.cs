/*
 * Pictures the manager window for each post, the sale of a manager and the store list. The saves
 * decide who is hired and who waits on the bench, and the scenes then use skills and let time
 * pass, so that the windows open on a game in progress.
 */
using Bustle.Game.UI.Managers;
using Bustle.Game.UI.StoreList;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The manager window, the sale of a manager, and the store list.</summary>
public sealed class ManagerScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("manager-first", () => Saves.AtTutorial(TutorialType.HireManager).WithStores(1).WithCash(5000),
            game => Open(game, ManagerPost.Store)),
        new("manager-alone", () => Saves.ManagedStreet.WithCash(0), game => Open(game, ManagerPost.Transport)),
        new("manager-bench", () => Staffed, game =>
        {
            // The skill is used and the game run before the window opens, so that it shows a skill
            // some way along.
            game.Lessor.mgrInfo!.UseSkill();
            game.Run(20);
            Open(game, ManagerPost.Lessor);
        }),
        new("manager-sale", () => Staffed, game =>
        {
            game.WaitForVideo();
            Open(game, ManagerPost.Lessor);
            // Takes the first manager on the bench, which exists because the save adds three
            // unassigned lessor managers.
            ManagerWindow.Instance.saleTip.Open(game.Post(ManagerPost.Lessor).canUseList[0]);
            game.Settle();
        }),
        new("store-list", () => Saves.Street(1, level: 120).WithStores(4, level: 120), game =>
        {
            game.Transport.mgrInfo!.UseSkill();
            game.Run(90);
            game.Open<StoreListWindow>();
        }),
    ];

    private static Preferences Staffed => Saves.Rich
        .WithManager(ManagerPost.Lessor, id: 60, assigned: false)
        .WithManager(ManagerPost.Lessor, id: 64, assigned: false)
        .WithManager(ManagerPost.Lessor, id: 49, assigned: false);

    private static void Open(HeadlessGame game, ManagerPost post)
    {
        // Only the store post needs a store number, here the first store; the other posts pass 0.
        ManagerWindow.Instance.SetPost(post, post == ManagerPost.Store ? 1 : 0);
        game.Settle();
    }
}
