/*
 * Walks the title from the update question to the login and a tip card; server.json is written
 * before the first wait, which expects that question.
 */
namespace Durvik.Tools;

public sealed class TitleSet : GameSet
{
    protected override void Show()
    {
        File.WriteAllText(Path.Combine(Storage.Home, "server.json"), """{ "client_version": "1.0.1" }""");
        Do("until Start_MessageBox");
        Shot("update");
        Do("tap CloseButton", "until StateLabel %");
        Shot("loading", after: 0.3f);

        // The delay is set before the request is sent, so the login shot falls while the answer is
        // held back.
        Do("delay /item/list 4", "sent /item/list 1");
        Shot("login", after: 0.2f);
        new TipCardAd().Show();
        Shot("tip-card", after: 1.5f);
    }
}
