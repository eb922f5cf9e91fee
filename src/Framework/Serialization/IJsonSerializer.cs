namespace Helmbright.Serialization;

/// <summary>The JSON serializer: names as declared, nulls written, enumerations as numbers.</summary>
public interface IJsonSerializer : ISerializer;
