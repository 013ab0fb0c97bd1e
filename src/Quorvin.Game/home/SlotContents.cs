namespace Quorvin.Game.Home;

/// <summary>What a furniture slot holds right now: its last child not on its way out, the shop's preview included.</summary>
public static class SlotContents
{
    /// <summary>True when the slot's item is an instance of the named template ("PinkTelevision" and so on).</summary>
    public static bool Holds(Transform? slot, string itemName)
    {
        if (slot == null || slot.IsDestroyed) return false;
        for (var i = slot.ChildCount - 1; i >= 0; i--)
        {
            var item = slot.GetChild(i).GameObject;
            if (item.IsDestroyed) continue;
            return item.Name.Contains(itemName, StringComparison.Ordinal);
        }
        return false;
    }
}
