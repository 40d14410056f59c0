using System.Text.Json;

namespace com.norvane.platform;

/// <summary>An event with its values: whole and decimal numbers, truth values and texts.</summary>
public sealed record WritePlayerEventRequest(string EventName, IReadOnlyDictionary<string, object> Body);

public sealed record ConsumeItemRequest(string ItemInstanceId, int ConsumeCount);

/// <summary>Runs a server function. Its arguments are the game's own, so they come already written.</summary>
public sealed record ServerFunctionRequest(
    string FunctionName,
    JsonElement FunctionParameter,
    bool GeneratePlayStreamEvent,
    RevisionOption RevisionSelection,
    int SpecificRevision);
