using Helmbright.Localization;
using Helmbright.Serialization;
using Vrel.App;
using Vrel.Characters;
using Vrel.Server;

namespace Vrel.Workbench;

/// <summary>One pass over the content: what the areas' checks share, and the faults that they have found.</summary>
internal sealed class Survey
{
    public Survey()
    {
        Server = GameContent.Inspect(Device.ContentFolder);
        foreach (var fault in Server.Faults)
        {
            About(Path.GetRelativePath(Device.ContentFolder, fault.Path).Replace('\\', '/')).Fail(fault.Problem);
        }

        Heroes = [.. ReadEach<Character_data>("heroes").Select(CastMember.Of)];
        Cast = [.. Heroes, .. ReadEach<Character_data>("enemies").Select(CastMember.Of)];
    }

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    public GameContent Server { get; }

    public List<CastMember> Heroes { get; }

    /// <summary>The heroes and the enemies.</summary>
    public List<CastMember> Cast { get; }

    public LocalizationData Texts => field ??=
        new AndroidJsonSerializer().DeserializeFromResources<LocalizationData>(new LocalizationSettings().fileName);

    /// <param name="file">From the content's root, as it is authored: "data/heroes/pip.json".</param>
    /// <param name="id">The thing in that file, if it holds several.</param>
    public Subject About(string file, string? id = null) => new(this, file, id);

    public TextData? FindText(string group, string item) =>
        Texts.TextGroups.Find(texts => texts.Id == group)?.Texts.Find(text => text.Id == item);

    /// <summary>The files of a data folder that the game can read. The others are faults.</summary>
    public List<(Subject File, T Value)> ReadEach<T>(string folder)
    {
        List<(Subject, T)> read = [];
        foreach (var file in Server.Files(folder).Select(file => file.Replace('\\', '/')))
        {
            Run($"data/{file}", () => read.Add((About($"data/{file}"), GameData.Read<T>(file))));
        }

        return read;
    }

    /// <summary>Runs a check that a broken file may cut short, so that the other checks still get their turn.</summary>
    public void Run(string name, Action check)
    {
        try
        {
            check();
        }
        catch (ContentException) when (Server.Faults.Any())
        {
            // The server has named the file already.
        }
        catch (InvalidDataException fault)
        {
            Faults.Add(fault.Message);
        }
        catch (Exception exception)
        {
            About(name).Fail($"The check could not be finished: {exception.Message}");
        }
    }
}
