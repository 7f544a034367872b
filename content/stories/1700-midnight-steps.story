title: 半夜的脚步声
kind: review
due: community 1, day 7, 9:30
resident: 范妮莎
briefing: 保安报告：舞蹈教室每到半夜就亮灯，里面有脚步声，数到第七下，总是“咚”的一声。保安申请换锁，外加一把桃木剑。
---
scene clubhouse
牛犇 sad: 经理，我一米九，我不怕坏人。可昨晚镜子里有个红头发的，在飘。
牛犇: 门锁没坏，地上只有些亮晶晶的粉。桃木剑的事，您考虑一下。
范妮莎 happy: 闹鬼？多浪漫呀。可惜我每晚十点就睡美容觉，什么都没听见。

== look
经理: 她今天一直靠着墙站。用放大镜照照，看完了就继续。
  search 范妮莎 surprised
  hidden glitter hair [亮晶晶的粉] -> glitter
  hidden plaster left [新贴的膏药] -> plaster
  hidden key right [教室的钥匙]
  -> ask

== glitter
范妮莎 surprised: 这是……我天生就会发光，不可以吗？
  goal 7500 查明亮粉的来历
  -> look

== plaster
范妮莎 sad: 胳膊肘嘛，谁还不摔个七八十次的。
  goal 7500 查明咚的一声
  -> look

== ask
小禾 thinking: 经理，我好像猜到了。要现在问吗？
  ? 牛犇，你们先去巡逻 -> private
  ? 范老师，鬼就是您吧 -> public

== public
牛犇 surprised: 是范老师？那我昨晚撒的那把糯米……
范妮莎 angry: 原来是你！我说地板怎么那么滑！
  -> story

== private
范妮莎 calm: 你把人支开了。真体贴。好吧，那只鬼是我。
范妮莎: 这件事，我连最好的朋友都没告诉。
  favour +10

== story
范妮莎 sad: 十二年前的决赛，八圈连转，我倒在第七圈。后来就只教课，不上台了。
范妮莎: 最近看姐姐们跳得那么高兴，我忽然想，把欠的那一圈转完。
范妮莎 thinking: 白天不行。范老师是不会摔跤的，你懂吗？
  ? 铺上软垫，给您留灯 -> mats
  ? 摔跤的老师也很好看 -> daylight

== mats
牛犇 happy: 我在门口站岗！有人问，我就说里面闹鬼。
范妮莎 happy: 一间有软垫的鬼屋，还配保镖。
范妮莎: 等我转完那一圈，第一个请你来看。
  favour +30
* 半夜的脚步声还在。那一声“咚”，轻了许多。
  end 留一盏灯

== daylight
* 第二天下课，她当着全班转了七圈，结结实实坐在了地上。
何阿姨 happy: 七圈！我的老天，我转一圈就得找降压药！都愣着干什么，鼓掌啊！
范妮莎 happy: 真奇怪。同样是摔倒，上一回全场可安静了。
范妮莎: 亲爱的，扶我起来。我要再来一次。
  favour +35
* 桃木剑的申请被驳回了，那笔钱买了一副护膝。
  end 第七圈的掌声
