namespace Durvik.Client;

public sealed partial class ksResolution : Component;
