/*
 * Puts one empty static class in Durvik.Battle; it has no members to call.
 */
namespace Durvik.Battle;

public static class PendingBattle;
