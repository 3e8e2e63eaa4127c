using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.DragDrop;

/// <summary>A drop target that passes its news on.</summary>
internal interface IDropEventTarget : IDropTarget
{
    event Action<DragDropItem, PointerEvent> EventPointerEnter;
    event Action<DragDropItem, PointerEvent> EventPointerExit;
    event Action<DragDropItem, PointerEvent> EventDroppedItem;
}
