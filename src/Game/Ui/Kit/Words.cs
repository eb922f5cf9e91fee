namespace Vrel.Ui;

/// <summary>What a label says: a <c>("Group", "item")</c> that follows the language, or a plain string.</summary>
public readonly record struct Words(string? Group, string? Text)
{
    public static implicit operator Words(string text) => new(null, text);

    public static implicit operator Words((string Group, string Item) key) => new(key.Group, key.Item);
}
