/*
 * Sets a league badge from its key, with or without the name; the ksDataUtil helper can return
 * null instead of a badge node.
 */
namespace Durvik.Client;

public partial class ksUIG_League : Component
{
    public void SetData(int league_key, bool show_name) { }
}

public static class PendingLeagueBadge
{
    extension(ksDataUtil)
    {
        public static Node? CreateLeagueUI(Node go, int league_key, bool is_league_name) => null;
    }
}
