/*
 * Makes an agent show an emotion for a configured time, as a step that can be rewound. On start
 * the agent's state is recorded and the step reported to its tree; only then does the emotion
 * change the agent. The derived task merely translates a bubble's symbol into an emotion, or into
 * null.
 */
namespace Stowaway.Game;

/// <summary>An agent shows an emotion for a moment.</summary>
public class PlayEmotionAction(Agent agent, CrewEmotionType? emojiType) : TimedTask, IRewindable
{
    private readonly AgentRewindInfo agentRewindInfo = new();

    public void GetOriginalState()
    {
        // Must run before the emotion is set, or a rewind would bring back the emotion's animation
        // instead of the earlier one.
        agentRewindInfo.SetInfo(agent);
        Report();
    }

    public void Rewind() => agent.RewindState(agentRewindInfo);

    public override void OnStart()
    {
        timer = Config.playEmojiTime;
        GetOriginalState();
        // Null or an unlisted emotion gives no action: the agent stays as it is, and the step
        // still takes its full time.
        Action? show = emojiType switch
        {
            CrewEmotionType.Angry or CrewEmotionType.YellAt => agent.SetAngry,
            CrewEmotionType.Scare => agent.SetScare,
            CrewEmotionType.Panic => agent.SetPainc,
            CrewEmotionType.Happy => agent.SetHappy,
            CrewEmotionType.Enjoy => agent.SetEnjoy,
            CrewEmotionType.Curious => agent.SetCurious,
            CrewEmotionType.Surprise => agent.SetSurprise,
            CrewEmotionType.Thinking => agent.SetThinking,
            _ => null,
        };
        show?.Invoke();
    }
}

/// <summary>The same for the emotion that a bubble's symbol stands for. Other symbols only wait.</summary>
public sealed class PlayEmojiAction(Agent agent, EmojiType emojiType)
    : PlayEmotionAction(
        agent,
        emojiType switch
        {
            EmojiType.Angry or EmojiType.YellAt => CrewEmotionType.Angry,
            EmojiType.Fear => CrewEmotionType.Scare,
            EmojiType.Panic => CrewEmotionType.Panic,
            _ => null,
        }
    );
