namespace Tarnwick.Engine.Ads;

/// <summary>Loads and shows advertisements of one format, and tells its listener how that goes.</summary>
public abstract class AdChannel
{
    public IAdListener? Listener { get; set; }

    public abstract void Load(string unitId);

    public abstract bool IsReady(string unitId);

    public abstract void Show(string unitId, string placement);
}
