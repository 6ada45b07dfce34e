/*
 * Labels the emotes a caller can ask Player.Emote.Play for, such as Question.
 */
namespace Pipfleet.Game;

public enum Emotes
{
    Angry,
    Excited,
    Greet,
    Happy,
    HappyPlus,
    Hurt,
    Ok,
    Question,
    Shameful,
    Surprised,
    Tired,
    Levelup,
    None,
    Random,
}
