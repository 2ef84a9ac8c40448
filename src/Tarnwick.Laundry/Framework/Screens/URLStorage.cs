using Tarnwick.Engine.Hosting;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Framework.Screens;

/// <summary>The two links that the menus lead to.</summary>
public sealed class URLStorage(PublisherSettings publisher, Links links)
{
    public string STORE_PAGE => publisher.StorePage;
    public string CHAT_GROUP => publisher.ChatGroup;

    /// <summary>Makes a button open a link, or hides it when there is none.</summary>
    public void Attach(ButtonBehavior button, string link)
    {
        button.Init(() => links.Open(link));
        button.SetActive(!string.IsNullOrWhiteSpace(link));
    }
}
