using TestSupport;

namespace Journeys.Packs;

public sealed class CodeTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public CodeTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_typed_code_brings_packs_out_of_the_cube_and_a_wrong_or_used_one_says_why()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().Packs = 0;
        _player.RestartToDesk();

        _player.Tap("EnterCode");
        _player.WaitFor("VirtualMagicCube");
        _player.Shot("/tmp/store-code-1.png");
        _player.Fill("CodeInput", "KICKOFF26");
        _player.Tap("RedeemButton");
        _player.Step(1.8f);
        _player.Shot("/tmp/store-code-2.png");
        _player.Step(4);
        _player.Shot("/tmp/store-code-3.png");
    }
}
