using Newtonsoft.Json;

namespace Vrel.Ui;

public static class CloneUtils
{
    /// <summary>Copies through JSON, so only what is serialized survives.</summary>
    public static T DeepClone<T>(this T obj) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(obj))!;
}
