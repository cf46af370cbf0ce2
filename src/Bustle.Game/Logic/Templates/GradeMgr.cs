/*
 * Turns added experience into grades and reports both by message; Init must run first, as it sets
 * the grade and the maximum that CurExp compares against.
 */
namespace Bustle.Game.Logic.Templates;

/// <summary>A player grade that rises with experience. No feature gives any yet.</summary>
public sealed class GradeMgr : Singleton<GradeMgr>
{
    public const string GRADE_KEY = "Grade";

    private const int ExpPerGrade = 100;
    /// <summary>
    /// Keeps the maximum within an int: 21474835 + 1 grades times 100 is 2147483600.
    /// </summary>
    private const int HighestGrade = int.MaxValue / ExpPerGrade - 1;

    private int m_curGrade;
    private int m_curExp;

    public int m_maxExp { get; private set; }

    public int CurGrade
    {
        get => m_curGrade;
        set
        {
            int change = value - m_curGrade;
            LocalSave.SetInt(GRADE_KEY, m_curGrade = value);
            MaxExpCalculation();
            Send.SendMsg(SendType.GradeChange, change, value);
        }
    }

    /// <summary>Not saved. Reaching the maximum raises the grade, by one at a time.</summary>
    public int CurExp
    {
        get => m_curExp;
        set
        {
            int change = value - m_curExp;
            m_curExp = value;
            if (value >= m_maxExp)
            {
                // Subtract before raising the grade, which replaces m_maxExp. At grade 1 the
                // maximum is 200, so 250 leaves 50 and grade 2 asks for 300.
                m_curExp -= m_maxExp;
                CurGrade++;
            }

            Send.SendMsg(SendType.ExpChange, change, m_curExp, m_maxExp);
        }
    }

    public void Init()
    {
        // Writes the field, not CurGrade, so loading neither saves nor sends GradeChange.
        m_curGrade = LocalSave.GetInt(GRADE_KEY, 1, 1, HighestGrade);
        m_curExp = 0;
        MaxExpCalculation();
    }

    public void Clear() { }

    public void MaxExpCalculation() => m_maxExp = ExpPerGrade * (m_curGrade + 1);

    public void OnExpAdd(object[] objs) => CurExp += (int)objs[0];
}
