using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves;

public interface IDataBuilder
{
    /// <summary>The session that the object describes, with defaults for what it lacks; a new one for null.</summary>
    Session GetOrCreateNew(JObject? root);
}
