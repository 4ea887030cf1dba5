/*
 * References to the parts of the username dialog, assigned by UsernameGeneratorTemplate and used
 * by UsernameGeneratorView.
 */
using Account.Views.Shared;
using Engine;
using Lumo.Animation;
using Lumo.Collections;
using Profile.Views.UsernameGenerator.UsernameOption;

namespace Profile.Views.UsernameGenerator;

public sealed class UsernameGeneratorMapping : DialogMapping
{
    public Button BackButton;
    public SimpleAnimationPlayersMapping BgDecoAnimation;
    public Label TitleText;
    public Label InfoText;
    public Label AlreadyTakenText;
    /// <summary>
    /// Order matters: the first option gives up its place to AlreadyTakenText.
    /// </summary>
    public List<UsernameOptionMapping> UsernameOptions = [];
    /// <summary>
    /// Active only while neither history button is shown.
    /// </summary>
    public SceneObject ReshuffleOnlySpacing;
    public Graphic ReshuffleIcon;
    public Label ReshuffleText;
    public Button ReshuffleButton;
    public Button PreviousNamesButton;
    public Button BackToNamesButton;
}
