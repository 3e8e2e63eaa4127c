namespace Lindmoor.Client.Util.DragDrop;

/// <summary>Marks a <see cref="Pointers.PointerReceiver"/> that scrolls, so that the items in it hand their presses on.</summary>
internal interface IScrollable;
