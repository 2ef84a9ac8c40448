/*
 * Names the four ways to move on the screen and turns each into a unit step or an axis test; Right
 * is the step's fallback case.
 */
namespace Tarnwick.Engine.Ui.Events;

public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

public static class Directions
{
    extension(Direction direction)
    {
        /// <summary>One step on the screen, with Y up.</summary>
        public Vector2 Step => direction switch
        {
            Direction.Up => new(0f, 1f),
            Direction.Down => new(0f, -1f),
            Direction.Left => new(-1f, 0f),
            _ => new(1f, 0f),
        };

        public bool IsHorizontal => direction is Direction.Left or Direction.Right;
    }
}
