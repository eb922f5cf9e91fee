namespace Vrel.Server;

/// <summary>
/// Marks a feature's authored data. Its one constructor takes the <see cref="GameContent"/> and reads its files.
/// It is made at start-up, so that a broken file is reported then, and is never changed afterwards.
/// </summary>
internal interface IContent;
