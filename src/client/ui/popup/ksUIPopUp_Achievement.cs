namespace Durvik.Client;

/// <summary>An achievement window that no screen opens; it behaves as any popup does.</summary>
public sealed class ksUIPopUp_Achievement : ksUIPopUp;
