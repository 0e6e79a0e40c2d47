/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Durvik.Engine;

public static class Empty;
