/*
 * Holds what one skill step asks for: a character level and an amount of skill resource.
 */
namespace Vrel.Model;

public class SkillLevelUpRequirements
{
    public int characterLevel = 1;
    public int skillResource;
}
