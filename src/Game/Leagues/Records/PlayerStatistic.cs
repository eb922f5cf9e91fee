/*
 * Carries one named number with its version, looked up by name.
 */
namespace Vrel.Leagues;

public sealed class PlayerStatistic
{
    public string Name = "";
    public int Version;
    public int Value;
}
