namespace Tarnwick.Engine.Ui.Layout;

/// <summary>A component whose content gives its rectangle a natural size.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
