/*
 * Turns broken rules into lines of the survey's Faults. The Require methods all end in Fail, which
 * records the problem and does not throw, so a caller that depends on a rule has to test what
 * Require returns.
 */
namespace Vrel.Workbench;

/// <summary>A file, or one thing in it, that rules are held against.</summary>
internal sealed class Subject(Survey survey, string file, string? id)
{
    /// <summary>
    /// Keeps the file but replaces the id, so parts do not nest: subject["a"]["b"] is about "b"
    /// alone.
    /// </summary>
    public Subject this[string part] => new(survey, file, part);

    public void Fail(string problem) =>
        survey.Faults.Add(id is null ? $"{file}: {problem}" : $"{file}: {id}: {problem}");

    /// <returns>Whether the rule holds.</returns>
    public bool Require(bool rule, string problem)
    {
        if (!rule)
        {
            Fail(problem);
        }

        return rule;
    }

    public void RequireSprites(params IEnumerable<string?> addresses)
    {
        // Null addresses are skipped, but an empty one is still looked up.
        foreach (var address in addresses.OfType<string>())
        {
            Require(Assets.HasSprite(address), $"There is no sprite '{address}'.");
        }
    }

    public void RequireSound(string address) => Require(Assets.HasClip(address), $"There is no sound '{address}'.");

    public void RequireText(string group, string item) =>
        Require(survey.FindText(group, item) is not null, $"There is no text '{group}/{item}'.");

    /// <summary>Requires that a reference, unless it is left out, names one of the known things of a kind.</summary>
    public void RequireKnown(string kind, string? reference, IEnumerable<string> known) =>
        Require(string.IsNullOrEmpty(reference) || known.Contains(reference), $"There is no {kind} '{reference}'.");

    public void RequireAllUsed<T>(string kind, IEnumerable<T> all, IEnumerable<T> used)
    {
        // Except yields distinct values, so an unused id that is listed twice gives one fault.
        foreach (var unused in all.Except(used))
        {
            Fail($"Nothing uses the {kind} '{unused}'.");
        }
    }

    public void RequireUnique(string kind, IEnumerable<string> ids)
    {
        // Gives one fault for each repeated id, even if it occurs three times or more.
        foreach (var (repeated, _) in ids.CountBy(each => each).Where(count => count.Value > 1))
        {
            Fail($"The {kind} '{repeated}' is used twice.");
        }
    }
}
