using Vrel.Engine;

namespace Vrel.Tests.Engine;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("", "The data folder's path is empty")]
    [InlineData("a-file", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/saves", "'{0}/a-file/saves' cannot be made: '{0}/a-file' is a file, not a folder.")]
    public void A_data_folder_that_cannot_be_one_is_refused_in_plain_words_and_left_alone(string given, string words)
    {
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "mine");
        var path = given.Length == 0 ? "" : Path.Combine(folder.FullName, given);

        var refusal = Assert.Throws<ArgumentException>(() => Device.UseProfile(path, "default"));

        Assert.Contains(string.Format(words, folder.FullName), refusal.Message);
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFileSystemEntries(folder.FullName));
    }
}
