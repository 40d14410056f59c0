/*
 * Reply bodies for stored data, items, events and server functions, built from JSON by
 * WireFormat.Read. A parameter without a default must be present or the read throws; one with a
 * default may be absent.
 */
using System.Text.Json;

namespace com.norvane.platform;

/// <summary>
/// WireFormat.Parse removes nulls before the read, so a null Value arrives as an absent one.
/// </summary>
public sealed record UserDataRecord(string? Value = null, string? LastUpdated = null);

public sealed record UserDataReply(Dictionary<string, UserDataRecord> Data, uint DataVersion = 0);

public sealed record GetTitleDataResult(Dictionary<string, string> Data);

public sealed record GetUserInventoryResult(List<ItemInstance> Inventory);

public sealed record ItemInstance(string ItemId, string ItemInstanceId);

public sealed record GetCatalogItemsResult(List<CatalogItem> Catalog);

public sealed record CatalogItem(string ItemId);

public sealed record ConsumeItemResult(string ItemInstanceId, long RemainingUses);

public sealed record WritePlayerEventResult(string EventId);

/// <summary>A server function that throws still answers with success: its fault is in <paramref name="Error"/>.</summary>
public sealed record ServerFunctionReply(JsonElement? FunctionResult = null, ServerFunctionFault? Error = null);

public sealed record ServerFunctionFault(string Error = "", string Message = "");
