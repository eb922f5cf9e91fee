namespace Vrel.Engine;

/// <summary>A handle to a baked picture. Its pixels are read when it is drawn, and may be dropped afterwards.</summary>
public sealed class Sprite
{
    internal Sprite(string address, string? file, ArtIndex.SpriteEntry entry)
    {
        Address = address;
        File = file;
        Name = address[(address.LastIndexOf('/') + 1)..];
        Size = new(entry.Width, entry.Height);
        Slice = entry.Slice is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null;
        Entry = entry;
    }

    /// <summary>Its path under the art folder, without an ending: "icons/gold".</summary>
    public string Address { get; }

    /// <summary>The last step of its address: "gold".</summary>
    public string Name { get; }

    /// <summary>Its natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when it is stretched.</summary>
    public Edges? Slice { get; }

    internal string? File { get; }

    internal ArtIndex.SpriteEntry Entry { get; }

    public override string ToString() => Address;
}
