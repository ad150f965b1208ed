/*
 * Asks .NET at each read whether a network is up, which does not prove that the internet answers.
 */
using System.Net.NetworkInformation;

namespace Gigloom.Desktop;

sealed class Network : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
