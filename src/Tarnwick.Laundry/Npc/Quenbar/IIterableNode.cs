/*
 * Lets a walk reach children by index, from 0 to ChildCount() - 1, whatever the node's type.
 */
namespace Tarnwick.Laundry.Npc.Quenbar;

public interface IIterableNode<out T>
{
    T GetChildAt(int index);

    int ChildCount();
}
