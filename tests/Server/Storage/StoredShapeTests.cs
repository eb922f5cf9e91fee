using Vrel.Server;
using Vrel.Server.Storage;

namespace Vrel.Tests.Server.Storage;

public class StoredShapeTests
{
    // The serializer would build each of the damaged ones, or fail far from the record: "5" as 5, 1e3 as 1000, 99 as
    // a topic that does not exist. The game writes each member in one form, and no whole number below nought but a
    // signed one.
    [Theory]
    [InlineData("""{"a":{"Name":"x","Level":3,"Topic":1,"Seen":true,"At":"2026-01-12T11:00:00Z"}}""", null)]
    [InlineData("""{"a":{"Name":"x","Later":{"x":[1]}}}""", null)]
    [InlineData("""{"a":{"Name":"x","Level":2147483647,"Count":9223372036854775807}}""", null)]
    [InlineData("""{"a":{"Name":"x","Level":"3"}}""", "At '[a].Level': It holds a text where a whole number from 0 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Level":1e3}}""", "At '[a].Level': It holds 1000.0 where a whole number from 0 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Level":2.5}}""", "At '[a].Level': It holds 2.5 where a whole number from 0 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Level":-1}}""", "At '[a].Level': It holds -1 where a whole number from 0 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Level":2147483648}}""", "At '[a].Level': It holds 2147483648 where a whole number from 0 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Run":-2147483648,"Turn":-3}}""", null)]
    [InlineData("""{"a":{"Name":"x","Run":-2147483649}}""", "At '[a].Run': It holds -2147483649 where a whole number from -2147483648 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Run":"-3"}}""", "At '[a].Run': It holds a text where a whole number from -2147483648 to 2147483647 stands.")]
    [InlineData("""{"a":{"Name":"x","Count":99999999999999999999}}""", "At '[a].Count': It holds 99999999999999999999 where a whole number from 0 to 9223372036854775807 stands.")]
    [InlineData("""{"a":{"Name":7}}""", "At '[a].Name': It holds 7 where a text stands.")]
    [InlineData("""{"a":{"Name":"x","Seen":1}}""", "At '[a].Seen': It holds 1 where a flag stands.")]
    [InlineData("""{"a":{"Name":"x","At":5}}""", "At '[a].At': It holds 5 where a date stands.")]
    [InlineData("""{"a":{"Name":"x","Topic":9}}""", "At '[a].Topic': It holds 9, which is no DayOfWeek.")]
    [InlineData("""{"a":{"Name":"x","Topic":"Monday"}}""", "At '[a].Topic': It holds a text, which is no DayOfWeek.")]
    [InlineData("""{"a":{"Name":"x","Days":{"Monday":1,"9":2}}}""", "At '[a].Days[9]': '9' is no DayOfWeek.")]
    [InlineData("""{"a":{"Name":"x","Later":[]}}""", "At '[a].Later': It holds a list where a record stands.")]
    [InlineData("""{"a":{"Name":"x","Later":{"x":{}}}}""", "At '[a].Later[x]': It holds a record where a list stands.")]
    [InlineData("""{"a":[]}""", "At '[a]': It holds a list where a record stands.")]
    [InlineData("""[]""", "It holds a list where a record stands.")]
    public void A_value_the_game_never_writes_is_found_where_it_stands(string json, string? problem)
    {
        Assert.Equal(problem, StoredShape.Find(MissingMembers.Parse(json), typeof(Players)));
    }

    private sealed class Players : Dictionary<string, Player>;

    // A run, marked on the property, and a turn, on the parameter, may be numbered below nought.
    private sealed record Player(string Name, int Level = 1, [Signed] int Turn = 0)
    {
        [Signed]
        public int Run { get; init; }

        public long Count { get; init; }

        public bool Seen { get; init; }

        public DayOfWeek Topic { get; init; }

        public DateTime At { get; init; }

        public Dictionary<DayOfWeek, int> Days { get; init; } = [];

        public Dictionary<string, int[]> Later { get; init; } = [];
    }
}
