/*
 * Pairs an id with a template already at hand, with a sealed form for string ids.
 */
namespace Vrel.App;

public record TemplateReference<T>(T id, Template template);

public sealed record TemplateReferenceString(string id, Template template) : TemplateReference<string>(id, template);
