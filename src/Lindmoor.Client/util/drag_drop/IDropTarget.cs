using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.DragDrop;

/// <summary>A component that takes drops on its widget and on those within it, as far as they are tappable.</summary>
internal interface IDropTarget
{
    void OnDropped(DragDropItem item, PointerEvent pointer);

    void OnPointerEnter(DragDropItem item, PointerEvent pointer);

    void OnPointerExit(DragDropItem item, PointerEvent pointer);
}
