/*
 * Lets a network call back from AskConsent; LocalAdNetwork has nothing to ask and never calls it.
 */
namespace Fennox.Sdk;

public interface IAdConsentListener
{
    void onConsentDismiss();
}
