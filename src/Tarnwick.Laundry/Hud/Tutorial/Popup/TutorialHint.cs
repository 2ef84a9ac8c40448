using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Tutorial.Popup;

/// <summary>One page of a tutorial: a picture and what it says.</summary>
public readonly record struct TutorialHint(Sprite? Icon, Phrase DescriptionTerm);
