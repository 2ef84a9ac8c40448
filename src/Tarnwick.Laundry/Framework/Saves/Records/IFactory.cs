/*
 * T is covariant, so a factory of one record class can serve as an IFactory<IData>.
 */
namespace Tarnwick.Laundry.Framework.Saves.Records;

public interface IFactory<out T>
    where T : IFactoriable
{
    Type InstanceType { get; }

    T Create();
}
