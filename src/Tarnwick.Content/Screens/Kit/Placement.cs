using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Says how large a widget is and where it goes. Each returns the widget, so they chain.</summary>
public static class Placement
{
    extension(SceneObject node)
    {
        public LayoutItem Item => node.Get<LayoutItem>() ?? node.Add(new LayoutItem());

        /// <summary>Fixes the width, the height or both; otherwise a widget is as large as its content.</summary>
        public SceneObject Sized(float? width = null, float? height = null)
        {
            var item = node.Item;
            (item.Width, item.Height) = (width ?? item.Width, height ?? item.Height);
            (item.MinWidth, item.MinHeight) = (width ?? item.MinWidth, height ?? item.MinHeight);
            return node;
        }

        /// <summary>Takes the width that is left over. Wide neighbours in a row come out in the ratio of their weights.</summary>
        public SceneObject Wide(float weight = 1f)
        {
            (node.Item.Width, node.Item.MinWidth, node.Item.FlexibleWidth) = (0f, 0f, weight);
            return node;
        }

        /// <summary>Takes the height that is left over.</summary>
        public SceneObject Tall(float weight = 1f)
        {
            node.Item.FlexibleHeight = weight;
            return node;
        }

        /// <summary>Leaves its parent's layout for a corner, an edge or the middle of it, that far in from the edges.</summary>
        public SceneObject Pinned(Alignment place, float x = 0f, float y = 0f)
        {
            var (rect, anchor) = (UiRect.Of(node), new Vector2((int)place % 3, 2 - (int)place / 3) / 2f);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
            node.Item.IsIgnored = true;
            node.Add(new ContentFit { Width = true, Height = true });
            return node;
        }

        public SceneObject Padded(Padding padding)
        {
            node.Require<ChildLayout>().Padding = padding;
            return node;
        }

        public SceneObject Aligned(Alignment alignment)
        {
            node.Require<ChildLayout>().Alignment = alignment;
            node.Get<ColumnLayout>()?.StretchesChildren = (int)alignment % 3 == 0;
            return node;
        }
    }

    extension<T>(T widget)
        where T : Component
    {
        public T Sized(float? width = null, float? height = null) => widget.After(widget.Owner.Sized(width, height));

        public T Wide(float weight = 1f) => widget.After(widget.Owner.Wide(weight));

        public T Tall(float weight = 1f) => widget.After(widget.Owner.Tall(weight));

        public T Pinned(Alignment place, float x = 0f, float y = 0f) => widget.After(widget.Owner.Pinned(place, x, y));

        /// <summary>Names the widget's object, by which a playtest can find a control that has no text.</summary>
        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        private T After(SceneObject _) => widget;
    }
}
