/*
 * Registers the template of the scene that GameContent.FirstScene looks up by Path. Its builder
 * puts the camera, the interface root and the groups carrying the start-up components under one
 * node, which is marked to survive a scene change. Interface makes one canvas for each of four
 * window types and gives them to UIRootTwoD.
 */
using Bustle.Content.Windows.Rewards;
using Bustle.Game.Framework.Startup;
using Bustle.Game.Logic.Battle;
using Bustle.Game.UI.Cheats;
using Bustle.Game.UI.Notices;
using Bustle.Game.Sdk;
using Bustle.Game.World.Cameras;

namespace Bustle.Content;

/// <summary>The one scene: the camera, the interface's layers and the components that start the game.</summary>
internal sealed class MainScene : IContentSet
{
    public const string Path = "Scene/Main";

    public void Register(GameContent content) => content.Template(Path, () => Group("Main",
        MainCamera(),
        Interface(),
        Group("SdkBootstrap").With<SdkBootstrap>(),
        Group("Launch").With<Launch>().With<FrameRate>().With<CheatKey>().With<SaveWatch>(),
        Group("BattleCtrl").With<BattleCtrl>())
        .Where(scene => scene.SurvivesSceneChange = true));

    private static Node MainCamera() => Group("Main Camera")
        .With(new Camera { Background = Palette.Grass, LabelsShown = (0.17f, 0.81f) })
        .With<CameraProxy>()
        .With(new LerpMove { m_moveMode = MoveMode.cam })
        .At(0, 85, -115.5f)
        .Turned(x: CameraPitch);

    private static Node Interface()
    {
        // The canvases are made once here, and their nodes become the group's children below, so
        // the component refers to the very canvases that stand in the scene.
        var root = new UIRootTwoD
        {
            normalCanvas = Layer(WindowType.Normal),
            modalCanvas = Layer(WindowType.Modal),
            tipCanvas = Layer(WindowType.Tips),
            systemCanvas = Layer(WindowType.System),
        };
        // The balloon component sits on the normal layer's own node, so it shares that node with
        // the canvas.
        root.normalCanvas.Node.With(FlyRewardTemplates.Balloon());
        return Group("UIRoot", root.normalCanvas.Node, root.modalCanvas.Node, root.tipCanvas.Node, root.systemCanvas.Node).With(root);
    }

    // Spaced out, so that a canvas can stand between two layers.
    private static Canvas Layer(WindowType type) => Group($"{type}Canvas").Add(new Canvas { Order = (int)type * 10 });
}
