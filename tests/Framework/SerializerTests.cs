/*
 * Puts the Android and iOS JSON serializers through files in a scratch folder. One test pins the
 * exact text of a written record for both, and the other how each reports a file it cannot read.
 */
using Helmbright.Serialization;

namespace Vrel.Tests.Framework;

public sealed class SerializerTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public static TheoryData<Type> Serializers => [typeof(AndroidJsonSerializer), typeof(IosJsonSerializer)];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Serializers))]
    public async Task RecordsKeepTheirWireForm(Type type)
    {
        var serializer = (IJsonSerializer)Activator.CreateInstance(type)!;
        // The old content is longer than the record, so a write that failed to truncate the file
        // would leave a tail of x.
        var file = folder.Write("record.json", new string('x', 200));

        // DAY matches the field day despite its case, the unknown key is ignored, and kept holds
        // its initial 7. The enum is written as the number 2, which is Tuesday.
        serializer.SerializeToFile(serializer.Deserialize<Sample>("{'DAY': 2, 'unknown': 1}"), file);

        Assert.Equal("""{"name":null,"day":2,"kept":7}""", File.ReadAllText(file));
        Assert.Equal(DayOfWeek.Tuesday, (await serializer.DeserializeFileAsync<Sample>(file)).day);
    }

    [Fact]
    public async Task AFileThatCannotBeReadFailsWithItsPath()
    {
        var missing = folder.PathOf("missing.json");

        // The Android serializer hands back a failed task, while the iOS one throws during the
        // call itself, before there is a task to await.
        var read = new AndroidJsonSerializer().DeserializeFileAsync<Sample>(missing);
        var atTheAwait = await Assert.ThrowsAsync<IOException>(() => read);
        var atTheCall = Assert.Throws<IOException>(() =>
        {
            _ = new IosJsonSerializer().DeserializeFileAsync<Sample>(missing);
        });

        Assert.StartsWith($"Error reading file in path {missing}: ", atTheAwait.Message);
        Assert.StartsWith($"Error reading file in path {missing}: ", atTheCall.Message);
        await Assert.ThrowsAsync<ArgumentException>(
            () => new AndroidJsonSerializer().DeserializeFileAsync<Sample>(folder.Write("empty.json", "")));
    }

    public sealed class Sample
    {
        public string? name;
        public DayOfWeek day;
        public int kept = 7;
    }
}
