namespace Vrel.Server;

/// <summary>Marks a static method that the backend finds by itself, so that no feature is listed anywhere.</summary>
internal abstract class HandlerAttribute(string name) : Attribute
{
    public string Name => name;
}
