/*
 * Lays out one card for each backend call, with an input field, a status caption and its buttons.
 * Build stores each field and caption in PlayFabTest, whose methods read the one and write the
 * other, so it has to run before any of them is called.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The backend test screen. Its "back" button reports to the screen that it is put into.</summary>
public static class BackendTestView
{
    public static Node Build(PlayFabTest test) =>
        Screen(test, Backdrop.Solid,
            Page("backendTest/title", "back",
                Section(
                    test.LoginInput = InputField("backendTest/customId"),
                    test.LoginStateText = Caption(),
                    Call("backendTest/login", "login", () => test.Login(createAccount: false)),
                    Call("backendTest/create", "createAccount", () => test.Login(createAccount: true))),
                Section(
                    test.GetZelkNumberInput = InputField("backendTest/number"),
                    test.GetZelkNumberStateText = Caption(),
                    Call("backendTest/lookUp", "lookUp", test.GetZelkNumber)),
                Section(
                    test.LinkProfileInput = InputField("backendTest/idHash"),
                    test.LinkProfileStateText = Caption(),
                    Call("backendTest/link", "link", test.LinkGameServiceHashId)),
                Section(
                    test.AddFriendViceVersaInput = InputField("backendTest/friendNumber"),
                    test.AddFriendViceVersaStateText = Caption(),
                    Call("backendTest/addFriend", "addFriend", test.AddFriendViceVersa))));

    /// <summary>
    /// The input takes the width that the buttons leave. The caption's fixed height keeps the card
    /// from changing size when a status arrives.
    /// </summary>
    static VexaPanel Section(VexaInputField input, VexaText status, params ReadOnlySpan<Child> buttons) =>
        Card(Row([input.Flex(), .. buttons]), status.Left().SingleLine().Height(24));

    /// <summary>
    /// The press does its work through the action given to Doing, since PlayFabTest handles no
    /// commands itself.
    /// </summary>
    static VexaButton Call(string key, string command, Action call) => Button(key, command).Width(260).Doing(call);
}
