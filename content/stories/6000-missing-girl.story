title: 小馒头去哪儿了
kind: emergency
due: community 2, day 4, 14:00
resident: 沈医生
gold: 60000
---
scene garden
沈医生 sad: 我女儿不见了。六岁，一米一五，最后一次看见是二十分钟前。
沈医生: 我只是眯了一下。我天天叫别人别慌，可我现在什么都想不起来。
  ? 先封门，派人守住水边 -> water
  ? 深呼吸，一件一件说 -> breathe

== water
牛犇 calm: 大门、泳池、码头都有人了！监控看过，孩子没出小区！
沈医生 calm: 对，先排除最危险的。这是急诊的做法。
沈医生: 谢谢。我能思考了。
  favour +25
  -> witness

== breathe
沈医生 calm: ……这是我的台词。好。她带走了小桶，还问过我，大海几点下班。
沈医生: 我好些了。请你们先守住水边。
  favour +20

== witness
scene beach
罗船长 thinking: 小丫头？刚才还在呢。我们做了笔买卖，她给我一张条，我指了个路。

== look
经理: 看看那张纸条，她会去哪儿？
  search 罗船长 thinking
  paper notice 蜡笔写的纸条
  | 我去找最大的海螺 [为了什么？]
  | 把大海装进去，妈妈听了睡得香 [给妈妈的]
  | 我不下水，我答应过的 [不在水边] -> dry
  | 它住在高高的、晚上会亮的地方 [会亮的高处] -> tower
  clue shell left [问路的报酬]
  -> where

== dry
沈医生 sad: 她答应过的事，从来都做到。不像我。
  -> look

== tower
罗船长 surprised: 对对，我跟她说，全湾最大的海螺，在那个老学究屋里！
  -> look

== where
沈医生 thinking: 先去哪儿？
  ? 灯塔书屋 -> lighthouse
  ? 海鲜市集 -> market

== market
scene market
* 市集的海螺都在盆里吐水。这时，顾教授的电话打了进来。
顾教授 calm: 物业吗？我这里有位访客，想用三颗糖收购我的标本。
  -> found

== lighthouse
沈医生 surprised: 高高的，晚上会亮。是灯塔！
沈医生: 你比我还懂她。快走！
  favour +20

== found
scene lighthouse
小馒头 happy: 妈妈！你怎么醒啦？我还没把大海装满呢。
沈医生 sad: 以后去哪儿，都要先叫醒妈妈。多困都要叫，记住了吗？
沈医生 happy: ……听见了，是海的声音。妈妈今天一定睡得特别好。
  end 装在海螺里的海
