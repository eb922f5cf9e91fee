/*
 * Holds scene names as compile-time constants, so other assemblies that use one must be rebuilt
 * when it changes.
 */
namespace Helmbright.Resources;

public static class SceneNames
{
    public const string Loader = "Loader";
    public const string Manager = "Manager";
    public const string __Campaign = "__Campaign";
    public const string __Battle = "__Battle";
    public const string __PartySelection = "__PartySelection";
    public const string LanguageLoader = "LanguageLoader";
}
