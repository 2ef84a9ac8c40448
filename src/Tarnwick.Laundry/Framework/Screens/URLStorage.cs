using Tarnwick.Engine.Hosting;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Framework.Screens;

/// <summary>The two links that the menus lead to.</summary>
public sealed class URLStorage(PublisherSettings publisher, Links links)
{
    public string STORE_PAGE => publisher.StorePage;
    public string CHAT_GROUP => publisher.ChatGroup;

    /// <summary>Makes each button open its link, or hides it when there is none that would open.</summary>
    public void Attach(ButtonBehavior storeLinkButton, ButtonBehavior chatLinkButton)
    {
        storeLinkButton.Init(OnClickStorePage);
        storeLinkButton.SetActive(Links.IsWebAddress(STORE_PAGE));
        chatLinkButton.Init(OnClickChatGroup);
        chatLinkButton.SetActive(Links.IsWebAddress(CHAT_GROUP));
    }

    private void OnClickStorePage() => links.Open(STORE_PAGE);

    private void OnClickChatGroup() => links.Open(CHAT_GROUP);
}
