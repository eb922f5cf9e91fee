using Vrel.Engine;

namespace Vrel.Tests.Engine;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose() => folder.Delete(recursive: true);

    // Each path that is to be made starts with folders that do not exist yet, so that any made before the refusal show.
    [Theory]
    [InlineData("", "The data folder's path is empty")]
    [InlineData("   ", "The data folder's path is empty")]
    [InlineData("a-file", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/saves", "'{0}/a-file/saves' cannot be made: '{0}/a-file' is a file, not a folder.")]
    [InlineData("new/pl\uFFFDyer", "'{0}/new/pl\uFFFDyer' holds a letter that could not be read")]
    [InlineData("new/NAME", "The data folder's path is too long: one of its names is 256 bytes")]
    [InlineData("new/\u00e9NAME", "The data folder's path is too long: one of its names is 258 bytes")]
    [InlineData("new/DEEP", "The data folder's path is too long:")]
    [InlineData("/sys/vrel/saves", "'/sys/vrel/saves' cannot be made: this user may not write in '/sys'.")]
    [InlineData("/sys", "'/sys' cannot be used: this user may not write in '/sys'.")]
    public void A_data_folder_that_cannot_be_one_is_refused_in_plain_words_and_left_alone(string given, string words)
    {
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "mine");
        var path = given.Length == 0 ? ""
            : given.Trim().Length == 0 ? given
            : Path.Combine(folder.FullName, given.Replace("NAME", new string('a', 256)).Replace("DEEP", Deep));

        var refusal = Assert.Throws<ArgumentException>(() => Device.UseProfile(path, "default"));

        Assert.Contains(string.Format(words, folder.FullName), refusal.Message);
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFileSystemEntries(folder.FullName));
    }

    /// <summary>A path whose every name is allowed, and that is too long as a whole.</summary>
    public static string Deep => string.Join('/', Enumerable.Repeat(new string('d', 200), 20));
}
