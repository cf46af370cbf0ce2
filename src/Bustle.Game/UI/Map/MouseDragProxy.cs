namespace Bustle.Game.UI.Map;

/// <summary>Reports, in every frame while the button is held, how many screen pixels the pointer has moved.</summary>
public sealed class MouseDragProxy : Component
{
    private bool mouseDown;
    private Vector3 firstPos;

    protected override void OnEnable() => mouseDown = false;

    protected override void OnFrame()
    {
        var pointer = Stage.Current.Pointer;
        var position = new Vector3(pointer.Position, 0);
        if (pointer.WentDown)
            (mouseDown, firstPos) = (true, position);

        if (mouseDown)
        {
            var offsetPos = position - firstPos;
            firstPos = position;
            Send.SendMsg(SendType.MouseDrag, offsetPos);
        }

        if (!pointer.IsDown)
            mouseDown = false;
    }
}
