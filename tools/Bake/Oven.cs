using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Vrel.Bake;

/// <summary>Keeps an output folder in step with the content folder, redoing only what changed.</summary>
internal sealed class Oven(string source, string target)
{
    private readonly ConcurrentDictionary<string, bool> wanted = [];

    public List<(string File, string Message)> Faults { get; } = [];

    public string Source(string path) => Path.GetFullPath(Path.Combine(source, path));

    /// <summary>Claims a place in the output and returns its full path.</summary>
    public string Target(string path)
    {
        var file = new FileInfo(Path.Combine(target, path));
        file.Directory!.Create();
        wanted[file.FullName] = true;
        return file.FullName;
    }

    /// <summary>The files under a content folder, as paths from the content root with forward slashes.</summary>
    public List<string> Files(string folder, string pattern) => Directory.Exists(Source(folder))
        ? [.. Directory.GetFiles(Source(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(source, file).Replace('\\', '/'))
            .Where(file => !file.EndsWith(".md"))
            .Order(StringComparer.Ordinal)]
        : [];

    public void Copy(string folder, string pattern) =>
        Files(folder, pattern).ForEach(file => Write(file, File.ReadAllBytes(Source(file))));

    /// <summary>Writes a file, but leaves an equal one untouched so that later build steps can skip it.</summary>
    public void Write(string path, byte[] bytes)
    {
        var file = Target(path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(bytes))
        {
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>Works on files side by side, noting each one's failure as a fault of that file.</summary>
    public void ForEach(IEnumerable<string> files, Action<string> work) =>
        Parallel.ForEach(Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering), file =>
        {
            try
            {
                work(file);
            }
            catch (Exception exception)
            {
                lock (Faults)
                {
                    Faults.Add((Source(file), exception.Message));
                }
            }
        });

    /// <summary>Makes one file from a whole folder.</summary>
    public void BakeFolder(string folder, string output, Action<string, string> bake) => ForEach([folder], _ =>
    {
        var input = string.Concat(Files(folder, "*").Select(file => file + File.ReadAllText(Source(file))));
        Remember<string[]>(folder, input, outputs => outputs, () =>
        {
            bake(Source(folder), Target(output));
            return [output];
        });
    });

    /// <summary>Bakes, unless the same input was baked before and its files are still there.</summary>
    /// <param name="name">What is being baked.</param>
    /// <param name="input">Everything that the result depends on, the recipe's version included.</param>
    /// <param name="outputs">The files that a result stands for.</param>
    /// <param name="bake">Writes those files and describes them.</param>
    public T Remember<T>(string name, string input, Func<T, IEnumerable<string>> outputs, Func<T> bake)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
        var stampFile = Target($".stamps/{name}.{hash[..16]}");
        if (File.Exists(stampFile) && JsonConvert.DeserializeObject<T>(File.ReadAllText(stampFile)) is { } known
            && outputs(known).Select(Target).All(File.Exists))
        {
            return known;
        }

        var result = bake();
        File.WriteAllText(stampFile, JsonConvert.SerializeObject(result));
        return result;
    }

    public void RemoveLeftovers()
    {
        foreach (var file in Directory.GetFiles(Path.GetFullPath(target), "*", SearchOption.AllDirectories))
        {
            if (!wanted.ContainsKey(file))
            {
                File.Delete(file);
            }
        }
    }
}
