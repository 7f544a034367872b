title: 面馆冒烟了
kind: emergency
due: community 1, day 4, 15:00
resident: 王老板
gold: 7500
---
scene shop
王老板 surprised: 着了着了！油锅着了！都闪开，水来了！
经理: 他端着一大盆水，正要往油锅里泼！
  hurry 5 -> lid, splash

== lid
* 你拦下水盆，关掉燃气，把锅盖贴着锅沿推了上去。火灭了。
王老板 sad: 油锅不能泼水……我还考过证呢，一慌全就着面吃了。
王老板: 你这一拦，拦下的是我半辈子的家当。
  favour +20
  -> cause

== splash
牛犇 angry: 不能泼！关火！灭火毯，盖！
王老板 sad: 灭了……我这腿，怎么比面条还软。

== cause
王老板 thinking: 怪了，我一步都没离开灶台，它自己就着了。准是灶有毛病。

== look
经理: 真的一步都没离开？用放大镜照照。
  search 王老板 thinking
  hidden leaf hair [停车场的树叶] -> leaf
  hidden wet right [洗车的水渍] -> wet
  hidden soot cheek [刚熏的]
  -> ask

== leaf
经理: 后厨可不长梧桐树。全小区只有停车场那一棵。
  -> look

== wet
经理: 这只袖子，有一股洗车水的柠檬味。
  -> look

== ask
王老板 sad: 你那是什么眼神……你都看出来啦？
  ? 您出去擦车了吧 -> car
  ? 先把灶拆开查查 -> stove

== stove
周大力 thinking: 灶好好的。倒是这烟道，油垢有两指厚，火要是蹿进去就悬了。
王老板 sad: 别查了，我招。有只鸟在小红身上方便，我就出去了三分钟。
王老板: 烟道我今天就洗。歪打正着，也得谢你。
  favour +12
  -> after

== car
王老板 sad: 就三分钟！有只鸟在小红身上方便，我隔着窗户看见了，没忍住。
王老板: 楼上住着二十多户人哪。你骂我两句吧，我心里好受点。
  favour +15

== after
经理: 火不离人。明天给您装上烟感，全店跟着牛犇演练一遍。
王老板 happy: 练！练完我请客。今天不动火了，全体吃凉面！
  end 今日供应凉面
