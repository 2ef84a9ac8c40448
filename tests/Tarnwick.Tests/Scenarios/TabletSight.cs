using Tarnwick.Content.Sounds;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>What the tablet's tests do and count over and over.</summary>
internal static class TabletSight
{
    extension(Player player)
    {
        public TabletPopUp Tablet => player.See<TabletPopUp>();

        /// <summary>Opens the tablet by its key, and then the page of that tab.</summary>
        public void OpenTablet(string? page = null)
        {
            player.Press(Shortcut.Tablet);
            player.Wait(0.6f);
            Assert.True(player.Tablet.IsShowed);
            if (page is null)
                return;

            player.Click(page);
            player.Wait(0.3f);
        }

        public int Heard(SoundEnum sound)
        {
            var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
            return player.Machine.Sound.Played.Count(played => played.Clip == clip);
        }
    }
}
