namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>Something that an <see cref="IFactory{T}"/> can make.</summary>
public interface IFactoriable;

/// <summary>A record of the saved session. Its clone is a deep copy of what is stored, with nothing live attached.</summary>
public interface IData : IFactoriable, ICloneable;
