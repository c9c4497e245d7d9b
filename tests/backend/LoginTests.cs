using Quor.Backend;

namespace Quor.Tests.Backend;

public sealed class LoginTests
{
    /// <summary>Only an access code that may well come on a second request is asked for again.</summary>
    [Theory]
    [InlineData(100001, "InternalQuor", true)]
    [InlineData(100002, "InternalQuor", false)]
    [InlineData(100, "HalvoError", true)]
    [InlineData(101, "HalvoError", false)]
    [InlineData(1007, "HalvoError", false)]
    [InlineData(1003, "Network", true)]
    [InlineData(1005, "", true)]
    [InlineData(1007, null, true)]
    [InlineData(1010, "Mosvel", true)]
    [InlineData(1002, "Mosvel", false)]
    [InlineData(100, "Mosvel", false)]
    public void Only_an_expired_code_a_service_not_yet_ready_and_a_network_failure_are_retried(int code, string? domain, bool retried) =>
        Assert.Equal(retried, new AuthCodeError(code, domain).IsTransient);
}
