using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Buttons;

/// <summary>How a button says what it does.</summary>
public sealed record ButtonFace(Sprite Icon, Phrase Caption);
