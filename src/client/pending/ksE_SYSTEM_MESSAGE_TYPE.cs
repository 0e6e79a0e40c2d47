namespace Durvik.Client;

public enum ksE_SYSTEM_MESSAGE_TYPE { Boss_Complete = 7 }
