namespace Durvik.Client;

public partial class ksUI_AlertMessage : Component
{
}
