using Vrel.Server;
using Vrel.Server.Storage;

namespace Vrel.Tests.Server.Storage;

public class NullCheckTests
{
    // A null is damage only where the type allows none; where it allows one, the game may have written it. A member
    // missing from the text is no null: it reads as its default, also when the record is built through its constructor.
    [Theory]
    [InlineData("""{"a":{"Name":"x"}}""", null)]
    [InlineData("""{"a":{}}""", null)]
    [InlineData("""{"a":{"Name":"x","Best":{"s":{}}}}""", null)]
    [InlineData("""{"a":{"Name":"x","Nickname":null,"Notes":[null],"Best":{"s":null}}}""", null)]
    [InlineData("""{"a":null}""", "[a]")]
    [InlineData("""{"a":{"Name":null}}""", "[a].Name")]
    [InlineData("""{"a":{"Name":"x","Tags":["t",null]}}""", "[a].Tags[1]")]
    [InlineData("""{"a":{"Name":"x","Scores":{"s":[1,2],"t":null}}}""", "[a].Scores[t]")]
    public void A_null_is_found_only_where_the_type_allows_none(string json, string? place)
    {
        Assert.Equal(place, NullCheck.Find(MissingMembers.Read(json, typeof(Players))));
    }

    private sealed class Players : Dictionary<string, Player>;

    private sealed record Player(string Name, string? Nickname)
    {
        public List<string?> Notes { get; init; } = [];

        public string[] Tags { get; init; } = [];

        public Dictionary<string, int[]> Scores { get; init; } = [];

        public Dictionary<string, Player?> Best { get; init; } = [];
    }
}
