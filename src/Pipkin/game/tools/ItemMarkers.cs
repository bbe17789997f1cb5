namespace Pipkin;

/// <summary>Marks an object that moves with a drag; it has no behaviour of its own.</summary>
public sealed class ItemMoveDragAction : Component;

/// <summary>Marks an item's slot on a canvas; it has no behaviour of its own.</summary>
public sealed class ItemSlotCanvas : Component;
