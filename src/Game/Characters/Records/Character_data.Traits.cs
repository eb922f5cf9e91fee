using Newtonsoft.Json;

namespace Vrel.Characters;

public partial class Character_data
{
    /// <summary>One slot for each name in <see cref="traits"/>, empty where the game knows no such trait.</summary>
    [JsonIgnore]
    public Trait?[] Traits => TraitList.Authored.Resolve(traits);

    public bool HasTrait(Trait? trait) => trait is not null && HasTrait(trait.name);

    public bool HasTrait(string? name) => Traits.Any(own => own is not null && own.name == name);

    public bool HasTraits(IEnumerable<Trait?> wanted) => wanted.All(HasTrait);

    public bool HasTraits(IEnumerable<string> names) => names.All(HasTrait);
}
