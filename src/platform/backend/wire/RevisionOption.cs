using System.Text.Json.Serialization;

namespace com.norvane.platform;

/// <summary>Which revision of the server functions a call runs.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RevisionOption>))]
public enum RevisionOption { Live, Latest, Specific }
