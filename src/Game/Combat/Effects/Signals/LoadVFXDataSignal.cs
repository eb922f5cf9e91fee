using Helmbright.Signals;

namespace _Brindlecove.Scripts.Skills.Signals;

/// <summary>Asks for the atlas of a skill effect to be loaded.</summary>
public sealed class LoadVFXDataSignal(AssetReference<SpriteAtlas> vfxReference) : Signal
{
    public string key = vfxReference.Key;

    public AssetReference<SpriteAtlas> VFXReference { get; } = vfxReference;
}
