using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows.Transitions;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>What the top of a window's template is given.</summary>
public static class WindowParts
{
    private const float FadeSeconds = 0.15f;
    private const float PopSeconds = 0.3f;

    extension(SceneObject window)
    {
        public SceneObject FullScreen() => window.Add(UiRect.Stretched()).Owner;

        /// <summary>Fills the screen and dims whatever is behind.</summary>
        public SceneObject Modal()
        {
            window.FullScreen().Backdrop();
            return window;
        }

        public WindowTransition Fading() =>
            window.Add(new FadeWindowTransition { Duration = FadeSeconds, InEase = Ease.OutQuad });

        /// <summary>Fades in while <paramref name="frame"/> springs up out of nothing: for good news.</summary>
        public WindowTransition Popping(SceneObject frame) =>
            window.Add(new WindowAnimator(window.Fading(), frame.Add(new ScaleWindowTransition { Duration = PopSeconds })));

        /// <summary>Asks before something that is hard to undo. The focus starts on the safe answer.</summary>
        public (ButtonBehavior Yes, ButtonBehavior No) Question(
            Sprite icon, Phrase title, Phrase text, Phrase yes, ButtonStyle style)
        {
            var panel = window.Modal().Panel().Padded(Gap.Wide).Sized(width: 520f).Pinned(Alignment.Center);
            var heading = panel.Row(Gap.Medium);
            heading.Icon(icon, 28f, style == ButtonStyle.Danger ? Theme.Danger : Theme.Accent);
            heading.Heading(title).Wide();
            panel.Body(text);
            panel.Space(0f);

            // The safe answer is on the right, where a second click meant for a list's Delete button would land.
            var answers = panel.Row(Gap.Medium);
            var (agree, refuse) = (answers.Button(yes, style: style).Wide(), answers.Button("Common/cancel").Wide());
            window.Add(new Navigatable { First = refuse.Button });
            return (agree, refuse);
        }

        /// <summary>
        /// Gives every control built so far the sounds of one family. Without a click sound, the window plays its own.
        /// </summary>
        public void Sounding(SoundEnum hover, SoundEnum? click)
        {
            foreach (var trigger in window.GetAllInChildren<PointEnterSoundTrigger>(includeInactive: true))
            {
                (trigger.SoundPointerEnter, trigger.SoundClick) = (hover, click ?? trigger.SoundClick);
                trigger.PointerActions = click is null ? PointerAction.Enter : PointerAction.Everything;
            }
        }
    }
}
