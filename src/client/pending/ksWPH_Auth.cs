/*
 * Takes an id to Auth and returns at once without a result.
 */
namespace Durvik.Client;

public sealed partial class ksWPH_Auth
{
    public void Auth(string id) { }
}
