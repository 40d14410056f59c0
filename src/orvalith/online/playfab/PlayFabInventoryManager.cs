/*
 * Loads the player's items through the backend service, reduces each to its item id and instance
 * id, and keeps the result for readers. The copy is replaced as a whole and only after a load
 * succeeds, so a failed load leaves the previous one.
 */
namespace com.norvane.tools.playfab;

/// <summary>Keeps a copy of the player's backend inventory.</summary>
public sealed class PlayFabInventoryManager : Component
{
    public PlayFabService PlayFabService = null!;

    /// <summary>The last inventory loaded; none before the first.</summary>
    public PlayFabInventory? Inventory;

    public PromiseAction LoadFromPlayFab() =>
        PlayFabService.GetUserInventory().Then(ParseUserInventoryResult).Then(inventory => Inventory = inventory).DiscardResult();

    public PromiseAction<PlayFabInventory> ParseUserInventoryResult(GetUserInventoryResult result) =>
        PromiseAction<PlayFabInventory>.Resolved(
            new([.. result.Inventory.Select(item => new PlayFabInventoryItem(item.ItemId, item.ItemInstanceId))]));
}

public sealed record PlayFabInventory(PlayFabInventoryItem[] Items);

public sealed record PlayFabInventoryItem(string Id, string InstanceId);
