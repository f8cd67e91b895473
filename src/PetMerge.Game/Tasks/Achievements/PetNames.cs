using PetMerge.Game.Save;

namespace PetMerge.Game.Tasks.Achievements;

/// <summary>The forty pet kinds of each theme by level (index 0 is level 1), as the achievements name them.</summary>
public static class PetNames
{
    public static readonly IReadOnlyList<string> catName =
    [
        "缅甸猫", "苏格兰折耳猫", "狸花猫", "异国短毛猫", "美国短毛猫", "暹罗猫", "英国短毛猫", "东方猫", "玩具虎猫", "俄罗斯蓝猫",
        "埃及猫", "阿比西利亚猫", "夏特尔猫", "新加坡猫", "雪鞋猫", "安哥拉猫", "孟买猫", "伯曼猫", "科拉特猫", "马恩岛猫",
        "欧西猫", "日本短尾猫", "西伯利亚猫", "东奇尼猫", "索马里猫", "土耳其梵猫", "美国反耳猫", "挪威森林猫", "波斯猫", "查达利猫",
        "喜玛拉雅猫", "柯尼斯卷毛猫", "曼切堪猫", "孟加拉猫", "斯芬克斯猫", "缅因库恩猫", "布偶猫", "尼比龙猫", "德文卷毛猫", "招财猫",
    ];

    public static readonly IReadOnlyList<string> dogName =
    [
        "博美犬", "吉娃娃", "贵宾泰迪犬", "松狮犬", "京巴犬", "英国斗牛犬", "西施犬", "萨摩耶犬", "金毛寻回犬", "巴哥犬",
        "古代牧羊犬", "法国斗牛犬", "波尔多敖犬", "拉布拉多寻回犬", "柴犬", "贵宾犬", "巴吉度犬", "哈士奇", "斗牛梗", "杜宾犬",
        "大白熊犬", "大麦町犬", "德国牧羊犬", "威尔士柯基犬", "雪纳瑞", "英国猎狐犬", "可卡犬", "腊肠犬", "玩具猎狐犬", "比格猎犬",
        "边境牧羊犬", "惠比特犬", "圣伯纳犬", "约克夏梗", "苏格兰牧羊犬", "路基猎犬", "查理士王小猎犬", "贝灵顿梗", "阿富汗猎犬", "机器狗",
    ];

    public static readonly IReadOnlyList<string> dinosaurName =
    [
        "圆顶龙", "鴨嘴龙", "慈母龙", "似鸡龙", "双冠龙", "马门溪龙", "钉状龙", "板龙", "始盗龙", "翼龙",
        "迷惑龙", "尖角龙", "窃蛋龙", "棱齿龙", "棘鼻青岛龙", "戈尔冈龙", "似鳄龙", "三角龙", "重爪龙", "梁龙",
        "剑龙", "副栉龙", "迅猛龙", "肿头龙", "鱼龙", "巨兽龙", "戟龙", "角鼻龙", "甲龙", "异特龙",
        "阿马加龙", "腕龙", "鐮刀龙", "伶盗龙", "阿根廷龙", "霸王龙", "棘背龙", "食牛龙", "沧龙", "喷火龙",
    ];

    /// <summary>The names of <paramref name="theme"/>'s pets; the cat theme's for any other value.</summary>
    public static IReadOnlyList<string> Of(Theme theme) => theme switch
    {
        Theme.Dog => dogName,
        Theme.Dinosaur => dinosaurName,
        _ => catName,
    };
}
