using System.Collections.Concurrent;

namespace Vrel.Engine;

/// <summary>Finds art and sound by address. Handles are cheap and are never released.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    private static readonly ConcurrentDictionary<string, Rig> Rigs = [];
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];

    // Taken by the next frame that is drawn. A handful at most, since only what is about to be drawn is named.
    private static readonly HashSet<Sprite> Expected = [];

    internal static string ArtFolder => Path.Combine(Device.ContentFolder, "art");

    private static ArtIndex Index => field ??= ArtIndex.Read(ArtFolder);

    public static bool HasSprite(string? address) => address is not null && Index.Sprites.ContainsKey(address);

    public static bool HasRig(string name) => Index.Figures.ContainsKey(name);

    public static bool HasClip(string address) => File.Exists(SoundFile(address));

    /// <summary>
    /// The sprite at an address. A wrong address is logged and draws nothing: it must not end a battle.
    /// </summary>
    public static Sprite Sprite(string address) => Sprites.GetOrAdd(address, static address =>
    {
        if (Index.Sprites.TryGetValue(address, out var entry))
        {
            return new Sprite(address, Path.Combine(ArtFolder, address + ".webp"), entry);
        }

        Log.Error($"There is no sprite at '{address}'.");
        return new Sprite(address, null, new(64, 64, 1, null, 0, [0, 0], []));
    });

    /// <summary>
    /// Says that a sprite is about to be drawn, such as the first frame of an effect whose blow is on its way, so
    /// that its pixels can be read ahead of time instead of in the frame that first shows it.
    /// </summary>
    public static void Expect(Sprite sprite)
    {
        lock (Expected)
        {
            Expected.Add(sprite);
        }
    }

    internal static void TakeExpected(HashSet<Sprite> into)
    {
        lock (Expected)
        {
            into.UnionWith(Expected);
            Expected.Clear();
        }
    }

    /// <summary>The sprites directly in a folder, in name order.</summary>
    public static List<Sprite> SpritesIn(string folder) =>
    [
        .. Index.Sprites.Keys
            .Where(address => address.LastIndexOf('/') == folder.Length
                && address.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Sprite),
    ];

    /// <summary>The jointed figure drawn in figures/NAME.svg.</summary>
    public static Rig Rig(string name) => Rigs.GetOrAdd(name, static name =>
        Index.Figures.TryGetValue(name, out var entry) ? new Rig(name, entry) : throw Missing("figure", name));

    /// <summary>The sound at an address such as "effects/click".</summary>
    public static AudioClip Clip(string address) =>
        Clips.GetOrAdd(address, static address => new AudioClip(address, SoundFile(address)));

    /// <summary>Completes on a later frame, and fails when there is no such sprite.</summary>
    public static Task<Sprite> LoadSpriteAsync(string address) => SpriteReference(address).LoadAsync();

    public static AssetReference<Sprite> SpriteReference(string address) =>
        new(address, () => HasSprite(address) ? Sprite(address) : throw Missing("sprite", address));

    public static AssetReference<SpriteAtlas> AtlasReference(string address) => new(address, () =>
        SpritesIn(address) is { Count: > 0 } frames
            ? new SpriteAtlas(address, frames)
            : throw Missing("atlas", address));

    private static string SoundFile(string address) => Path.Combine(Device.ContentFolder, "sound", address + ".wav");

    private static KeyNotFoundException Missing(string kind, string address) =>
        new($"There is no {kind} at '{address}'.");
}
