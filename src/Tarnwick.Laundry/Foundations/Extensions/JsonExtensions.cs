/*
 * Turns objects into JSON text and back; a null target becomes the text null.
 */
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class JsonExtensions
{
    public static string ToJson(this object? target) => JsonConvert.SerializeObject(target);

    public static T? FromJson<T>(this string target) => JsonConvert.DeserializeObject<T>(target);
}
